namespace Velmora.Engine.Platform;

/// <summary>Mono sound. Its samples are made on first use, by whichever thread asks, and lie between -1 and 1.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float[] Samples => samples.Value;
}
