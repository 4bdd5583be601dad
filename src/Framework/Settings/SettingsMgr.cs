namespace Velmora.Framework.Settings;

/// <summary>The player's three settings: sound, vibration and language.</summary>
public sealed class SettingsMgr : Singleton<SettingsMgr>
{
    const string MUSIC_KEY = "OpenMusic", VIRATE_KEY = "OpenVirate", CUR_LANGUAGE_KEY = "CurLanguage";

    readonly StoredBool m_music = new(MUSIC_KEY, fallback: true), m_vibrate = new(VIRATE_KEY, fallback: true);
    readonly StoredEnum<Language> m_language = new(CUR_LANGUAGE_KEY, Language.English);
    Language curLang = Language.English;

    /// <summary>English until <see cref="Init"/>. Setting it rewrites every label at once.</summary>
    public static Language CurLang
    {
        get => Instance.curLang;
        set
        {
            Instance.curLang = value;
            Instance.m_language.Value = value;
            Host.Current.Typeface.Language = OfferedLanguage.For(value).Tag;
            Send.SendMsg(SendType.LangChange);
        }
    }

    /// <summary>The languages on offer with their names, in the order of the language picker.</summary>
    public IReadOnlyDictionary<Language, string> languageDic { get; } =
        new OrderedDictionary<Language, string>(OfferedLanguage.All.Select(offered => KeyValuePair.Create(offered.Language, offered.Name)));

    /// <summary>The one switch for music and effects.</summary>
    public bool OpenMusic
    {
        get => m_music.Value;
        set
        {
            m_music.Value = value;
            ApplyVolumes();
        }
    }

    public bool OpenVibrate { get => m_vibrate.Value; set => m_vibrate.Value = value; }

    public void Init()
    {
        ApplyVolumes();
        CurLang = m_language.IsSaved ? m_language.Value : OfferedLanguage.ForTag(Host.Current.Device.Language).Language;
    }

    /// <summary>The language's name in its own script.</summary>
    public string GetLanguageDesc(Language language) => OfferedLanguage.For(language).Name;

    public void Vibrate(VibrateType type)
    {
        if (OpenVibrate && PulseOf(type) is var (seconds, strength)) Host.Current.Device.Vibrate(seconds, strength);
    }

    static (float Seconds, float Strength)? PulseOf(VibrateType type) => type switch
    {
        VibrateType.None => (0.4f, 1),
        VibrateType.Little => (0.02f, 0.3f),
        VibrateType.Medium => (0.04f, 0.6f),
        VibrateType.Heavy => (0.08f, 1),
        VibrateType.GetCoin => (0.25f, 0.8f),
        _ => null,
    };

    void ApplyVolumes()
    {
        SoundMgr.Instance.SetMusicVol(1, close: !OpenMusic);
        SoundMgr.Instance.SetSoundVo(1, close: !OpenMusic);
    }
}
