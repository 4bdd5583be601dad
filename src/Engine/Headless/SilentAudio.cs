namespace Velmora.Engine.Headless;

/// <summary>Plays nothing, and remembers what it was asked for last.</summary>
public sealed class SilentAudio : IAudio
{
    public float MusicVolume { get; set; } = 1;
    public float EffectsVolume { get; set; } = 1;
    public string? Music { get; private set; }
    public string? LastEffect { get; private set; }

    public void PlayMusic(SoundClip? clip) => Music = clip?.Name;
    public void PlayEffect(SoundClip clip) => LastEffect = clip.Name;
}
