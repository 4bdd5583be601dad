namespace Velmora.Engine.Platform;

/// <summary>One looping piece of music, and effects on top. Volumes run from 0 to 1.</summary>
public interface IAudio
{
    float MusicVolume { get; set; }
    float EffectsVolume { get; set; }

    /// <summary>Loops a clip from its start; null stops the music.</summary>
    void PlayMusic(SoundClip? clip);

    void PlayEffect(SoundClip clip);
}
