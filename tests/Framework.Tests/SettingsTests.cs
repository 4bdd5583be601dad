/*
 * Checks that settings are chosen, applied and remembered, and that labels, sounds and elements
 * follow them or the device. Where a manager has to read the host, the test sets the host up with
 * NewRun or Restart and then calls Init. Results are read from the host's audio and device, the
 * save or the shown components.
 */
using Velmora.Engine.Headless;

namespace Velmora.Framework.Tests;

public sealed class SettingsTests : OnBareStage
{
    /// <summary>
    /// A language without a match, here nl, ends up as English, and plain zh as Simplified Chinese.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", 28, "pt")]
    [InlineData("zh", 40, "zh-Hans")]
    [InlineData("zh_TW", 41, "zh-Hant")]
    [InlineData("nl", 10, "en")]
    public void The_first_start_takes_the_devices_language_and_keeps_it(string device, int stored, string typeface)
    {
        NewRun(new() { Device = new HeadlessDevice { Language = device } });
        SettingsMgr.Instance.Init();

        // The second start has the same save but a Japanese device, so choosing by the device
        // again would change the result.
        NewRun(new() { Device = new HeadlessDevice { Language = "ja" }, Preferences = Preferences.Current });
        SettingsMgr.Instance.Init();

        Assert.Equal((stored, typeface), (LocalSave.GetInt("CurLanguage"), Host.Current.Typeface.Language));
    }

    [Fact]
    public void Labels_follow_the_language_with_their_arguments_and_fall_back_to_English()
    {
        // The Level row stops after DE, and the other has cells for DE and EN alone. In verbatim
        // strings \n stays two characters, so it doesn't split the row, and the label turns it
        // into a real line break.
        LoadTable<string, RefLanguage>(
            "Key|CN|DE|ES|FR|ID|IT|JA|KO|PT|RU|TH|TR|VI|ZH_TW|EN",
            @"Level\n{0}||Stufe\n{0}",
            @"Setings||Optionen|||||||||||||Settings\nand sound");
        Label authored = Show(new Label { Text = "Setings" }), written = Show(new Label());
        // No SetText follows for this label, so the text it already has serves as its key.
        authored.Node.Add<LangProxy>();
        written.Node.Add<LangProxy>();
        written.SetText(@"Level\n{0}", 3);

        SettingsMgr.CurLang = Language.German;
        Assert.Equal(("Optionen", "Stufe\n3"), (authored.Text, written.Text));

        // Neither row has French. The first label takes the English cell, while Level has none and
        // shows its own key with the argument filled in.
        SettingsMgr.CurLang = Language.French;
        Assert.Equal(("Settings\nand sound", "Level\n3"), (authored.Text, written.Text));

        SettingsMgr.CurLang = Language.English;
        Assert.Equal(("Settings\nand sound", "Level\n3", "Setings"), (authored.Text, written.Text, authored.Node.Get<LangProxy>()!.key));
    }

    [Fact]
    public void The_switches_act_at_once_on_music_effects_and_vibration_and_are_remembered()
    {
        var audio = Host.Current.Audio;
        SettingsMgr.Instance.Vibrate(VibrateType.Medium);
        SettingsMgr.Instance.OpenMusic = false;
        SettingsMgr.Instance.OpenVibrate = false;
        // The music switch silences the effects as well.
        Assert.Equal((0, 0), (audio.MusicVolume, audio.EffectsVolume));

        // Raised by hand, so that the zeros after the restart have to come from the saved setting.
        // Restart keeps the host's audio and device objects, and with them the count of
        // vibrations.
        audio.MusicVolume = 1;
        audio.EffectsVolume = 1;
        Restart();
        SettingsMgr.Instance.Init();
        SettingsMgr.Instance.Vibrate(VibrateType.GetCoin);

        Assert.Equal((0, 0), (audio.MusicVolume, audio.EffectsVolume));
        // The one vibration is the one from before the switch was turned off.
        Assert.Equal(1, ((HeadlessDevice)Host.Current.Device).Vibrations);
    }

    [Theory]
    [InlineData(0.05f, "cost")]
    [InlineData(0.1f, "click")]
    public void One_sound_starts_at_most_every_tenth_of_a_second(float gap, string lastHeard)
    {
        // The limit is kept for each name, so cost may start right after click. A click that is
        // refused later leaves cost as the last effect.
        foreach (string name in (string[])["click", "cost"])
        {
            Stage.Assets.Add($"Sound/{name}", () => new SoundClip(name, () => []));
            SoundMgr.Instance.PlaySound(name);
        }

        Play(gap);
        SoundMgr.Instance.PlaySound("click");

        Assert.Equal(lastHeard, ((SilentAudio)Host.Current.Audio).LastEffect);
    }

    /// <summary>
    /// The cases differ in height over width: 2 counts as tall and 1.33 as a tablet, while 1.78 and
    /// 1.43 change nothing. On the tall screen y is -40 - 3 = -43. On the tablet the proxy's -3 is
    /// not added, which leaves 20.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1, 0, 0)]
    [InlineData(1050, 1500, 1, 0, 0)]
    [InlineData(1080, 2160, 0.9f, -43, 0)]
    [InlineData(1536, 2048, 0.6f, 20, 1)]
    public void Elements_adapt_to_the_shape_of_the_screen(int width, int height, float scale, float y, float match)
    {
        NewRun(new() { Screen = new(width, height) });
        AdaptMgr.Instance.Init();

        var element = Show(new Adapt { iphoneXOffsetPos = new(0, -40, 0), ipadOffsetPos = new(0, 20, 0) }).Node;
        element.Add(new UIAdaptProxy { offset = new(0, -3, 0) });
        var canvas = Show(new Canvas());
        canvas.Node.Add<CanvasAdapt>();

        Assert.Equal((scale, y, match), (element.LocalScale.X, element.LocalPosition.Y, canvas.Match));
    }
}
