namespace Velmora.Content.Sounds;

/// <summary>Gently dulls whatever lies above a frequency.</summary>
struct LowPass(float hertz)
{
    readonly float pull = 1 - MathF.Exp(-MathF.Tau * hertz / SoundClip.SampleRate);
    float level;

    public float Next(float sample) => level += (sample - level) * pull;
}
