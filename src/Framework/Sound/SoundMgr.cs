namespace Velmora.Framework.Sound;

/// <summary>Plays the looping music, and one-shot sounds on top of it. A missing clip plays nothing.</summary>
public sealed class SoundMgr : ComponentSingleton<SoundMgr>
{
    /// <summary>The shortest time between two starts of one sound, so that a burst of coins does not roar.</summary>
    const float playCD = 0.1f;

    readonly Dictionary<string, double> playRecord = [];
    SoundClip? music;

    static IAudio Audio => Host.Current.Audio;

    public void PlayMusic(string name)
    {
        if (LocalAssetMgr.Instance.Load_Music(name) is not { } clip) return;
        music = clip;
        Audio.PlayMusic(clip);
    }

    public void PlaySound(string name)
    {
        if (playRecord.TryGetValue(name, out double last) && Clock.Time - last < playCD) return;
        playRecord[name] = Clock.Time;
        if (LocalAssetMgr.Instance.Load_Music(name) is { } clip) Audio.PlayEffect(clip);
    }

    /// <summary>In seconds.</summary>
    public float GetMusicLength() => (float)(music?.Samples.Length ?? 0) / SoundClip.SampleRate;

    public void SetMusicVol(float vol, bool close) => Audio.MusicVolume = close ? 0 : vol;
    public void SetSoundVo(float vol, bool close) => Audio.EffectsVolume = close ? 0 : vol;
}
