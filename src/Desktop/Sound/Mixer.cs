namespace Velmora.Desktop.Sound;

/// <summary>
/// Sums the music and the effects into one signal that never clips.
/// The game asks on one thread; the speaker mixes on another.
/// </summary>
public sealed class Mixer : IAudio
{
    const int MostEffects = 16;
    const float Ceiling = 0.95f;

    /// <summary>A change of volume is spread over 20 ms, or it would click.</summary>
    const float VolumeStep = 1 / (0.02f * SoundClip.SampleRate);

    /// <summary>After ducking for a peak, the limiter takes up to half a second to come back.</summary>
    const float LimiterRecovery = 1 / (0.5f * SoundClip.SampleRate);

    readonly Lock playing = new();
    readonly List<Voice> effects = [];
    Voice? music;
    float limiterGain = 1;

    public float MusicVolume { get; set; } = 1;
    public float EffectsVolume { get; set; } = 1;

    public void PlayMusic(SoundClip? clip)
    {
        lock (playing) music = clip is null ? null : new(clip, loops: true);
    }

    public void PlayEffect(SoundClip clip)
    {
        lock (playing)
            if (effects.Count < MostEffects) effects.Add(new(clip, loops: false));
    }

    /// <summary>Fills a buffer with the samples that come next.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (playing)
        {
            music?.AddTo(output, MusicVolume);
            foreach (var effect in effects) effect.AddTo(output, EffectsVolume);
            effects.RemoveAll(static effect => effect.HasEnded);
        }

        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(MathF.Min(limiterGain + LimiterRecovery, 1), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    /// <summary>
    /// A clip being played. It is silent until its samples have been made,
    /// which holds up neither the game nor the speaker.
    /// </summary>
    sealed class Voice(SoundClip clip, bool loops)
    {
        readonly Task<float[]> making = Task.Run(() => clip.Samples);
        int position;
        float gain;

        public bool HasEnded => making.IsFaulted || making.IsCompleted && position >= making.Result.Length;

        public void AddTo(Span<float> output, float volume)
        {
            if (!making.IsCompletedSuccessfully) return;
            float[] samples = making.Result;
            if (position == 0) gain = volume;
            for (int i = 0; i < output.Length && position < samples.Length; i++)
            {
                gain += Math.Clamp(volume - gain, -VolumeStep, VolumeStep);
                output[i] += samples[position++] * gain;
                if (loops && position == samples.Length) position = 0;
            }
        }
    }
}
