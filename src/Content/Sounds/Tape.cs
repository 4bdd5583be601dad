using static Velmora.Engine.Platform.SoundClip;

namespace Velmora.Content.Sounds;

/// <summary>
/// A loop of tape that sounds are laid on.
/// What runs past its end comes in at its start, so it has no seam. Times are in seconds.
/// </summary>
sealed class Tape(double length)
{
    /// <summary>The times that sound takes to come back from the bandstand's walls. They share no factor, so no pitch rings.</summary>
    static readonly int[] EchoSamples = [1559, 1877, 2251, 2689, 3167];

    readonly float[] samples = new float[(int)Math.Round(length * SampleRate)];
    readonly Dictionary<(Instrument, int, double), float[]> played = [];

    public void Add(Instrument instrument, int note, double at, double seconds, float level = 1)
    {
        if (!played.TryGetValue((instrument, note, seconds), out var sound))
            played[(instrument, note, seconds)] = sound = instrument.Play(note, seconds);
        Add(sound, at, level);
    }

    public void Add(float[] sound, double at, float level)
    {
        int position = (int)(at * SampleRate);
        foreach (float sample in sound)
        {
            if (position == samples.Length) position = 0;
            samples[position++] += sample * level;
        }
    }

    /// <summary>Puts the players in a room.</summary>
    public void Reverberate(float level)
    {
        const float Reflection = 0.68f, DullAboveHertz = 3200;
        const int RunUp = 2 * SampleRate;

        float[] dry = [.. samples];
        foreach (int delay in EchoSamples)
        {
            var air = new float[delay];
            var walls = new LowPass(DullAboveHertz);

            // The run-up through the end of the loop leaves the room ringing with it when the start is reached.
            for (int i = -RunUp, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                float echo = walls.Next(air[slot]);
                air[slot] = dry[i < 0 ? i + dry.Length : i] + echo * Reflection;
                if (i >= 0) samples[i] += echo * level / EchoSamples.Length;
            }
        }
    }

    /// <summary>The recording, turned up or down until its loudest sample is at a peak.</summary>
    public float[] Master(float peak)
    {
        float loudest = 0;
        foreach (float sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref float sample in samples.AsSpan()) sample *= peak / loudest;
        return samples;
    }
}
