using static Velmora.Engine.Platform.SoundClip;

namespace Velmora.Content.Sounds;

/// <summary>
/// One sine wave of a timbre: its frequency as a multiple of the note's,
/// its level, and how fast it dies away, per second.
/// </summary>
readonly record struct Partial(double Multiple, double Level, double Decay = 0);

/// <summary>A timbre, as a sum of sine waves under one envelope. Times are in seconds.</summary>
sealed record Instrument(params Partial[] Partials)
{
    const double VibratoHertz = 5.5;

    /// <summary>The pitch is steered once in this many samples. In between, a wave costs one complex product a sample.</summary>
    const int SamplesPerSteer = 64;

    public double Attack { get; init; } = 0.004;
    public double Release { get; init; } = 0.06;

    /// <summary>How far the pitch wavers, as a share of its frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far off pitch a note starts, as a share of its frequency, and how quickly it gets there.</summary>
    public (double Share, double PerSecond) Swoop { get; init; }

    /// <summary>A note held for a time and then let go. It begins and ends in silence.</summary>
    public float[] Play(int note, double seconds)
    {
        var samples = new float[(int)((seconds + Release) * SampleRate)];
        foreach (var partial in Partials) Add(samples, partial, Pitch.Hertz(note));
        Envelope.Shape(samples, Attack, Release);
        return samples;
    }

    void Add(float[] samples, Partial partial, double hertz)
    {
        Complex wave = partial.Level, turn = default;
        double fade = Math.Exp(-partial.Decay / SampleRate);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerSteer == 0)
                turn = Complex.FromPolarCoordinates(fade, Math.Tau * hertz * partial.Multiple * Bend((double)i / SampleRate) / SampleRate);
            samples[i] += (float)wave.Imaginary;
            wave *= turn;
        }
    }

    double Bend(double time) => 1 + Vibrato * Math.Sin(Math.Tau * VibratoHertz * time) + Swoop.Share * Math.Exp(-Swoop.PerSecond * time);
}
