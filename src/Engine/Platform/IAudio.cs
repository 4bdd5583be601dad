namespace Velmora.Engine.Platform;

/// <summary>Mono sound. Its samples are made on first use, by whichever thread asks, and lie between -1 and 1.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float[] Samples => samples.Value;
}

/// <summary>One looping piece of music, and effects on top. Volumes run from 0 to 1.</summary>
public interface IAudio
{
    float MusicVolume { get; set; }
    float EffectsVolume { get; set; }

    /// <summary>Loops a clip from its start; null stops the music.</summary>
    void PlayMusic(SoundClip? clip);

    void PlayEffect(SoundClip clip);
}
