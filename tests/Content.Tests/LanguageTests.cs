using System.Text.RegularExpressions;
using Velmora.Desktop.Text;
using Velmora.Park.Play;
using Velmora.Playtest.Driving;
using Velmora.Playtest.Gallery;

namespace Velmora.Content.Tests;

public sealed class LanguageTests
{
    // The game's own faces only, so that a letter missing from them shows as a fault even where this machine has a font for it.
    static readonly SystemTypeface Typeface = new(systemFonts: false);

    [Fact]
    public void Every_text_is_there_once_in_every_language_with_the_placeholders_of_its_key()
    {
        using var game = TestGame.Start();
        List<string> faults = [.. game.Log.Warnings.Where(warning => warning.Contains("repeats"))];

        foreach (var offered in OfferedLanguage.All)
        {
            SettingsMgr.CurLang = offered.Language;
            foreach (var (key, row) in RefLanguage.cacheMap)
            {
                if (!row.IsIn(offered.Language)) faults.Add($"\"{key}\" has no {offered.Column}");
                else if (Markup(RefLanguage.GetValue(key)) != Markup(key)) faults.Add($"\"{key}\" has other placeholders in {offered.Tag}");
            }
        }

        AssertNone(faults);
    }

    [Fact]
    public void Every_window_opens_and_every_text_is_shown_somewhere_and_fits_there_in_every_language_and_Escape_closes_every_popup()
    {
        var proofreader = new Proofreader();
        HashSet<string> opened = [];
        List<string> unclosed = [];

        foreach (var exhibit in WindowExhibits.Windows)
        {
            var setup = new GameSetup { Typeface = Typeface, StartTime = TestGame.FirstDay };
            var game = exhibit.Show(setup);
            opened.UnionWith(game.Windows.Select(window => $"ui/Win_{window}"));
            proofreader.ReadScreen();
            unclosed.AddRange(LeftOpenByEscape(game).Select(window => $"Escape leaves {window} open in {exhibit.Name}"));
            setup.Log.ThrowIfAny();
        }

        foreach (var template in Assets.Current.Paths.Select(Assets.Current.Load<Template>).OfType<Template>())
            proofreader.ReadCaptions(template);

        var windows = Assets.Current.Paths.Where(path => path.StartsWith("ui/Win_", StringComparison.Ordinal));
        AssertNone(
        [
            .. proofreader.Faults,
            .. unclosed,
            .. windows.Except(opened).Select(window => $"No exhibit opens {window}"),
            .. RefLanguage.cacheMap.Keys.Except(proofreader.SeenKeys).Select(key => $"No exhibit shows \"{key}\""),
        ]);
    }

    [Fact]
    public void The_first_start_speaks_the_systems_language_and_a_choice_in_the_settings_wins_from_then_on()
    {
        const string Level = "MainWindow/MainTop/Level/txtLv", Title = "SettingWindow/imgBG/txtTitle";
        using var game = TestGame.Start(language: "ru-RU");
        Assert.Equal("УРОВЕНЬ 1", game.Text(Level));

        BattleMgr.Instance.SkipTutorials();
        game.Play(seconds: 1);
        game.Tap("MainWindow/MainTop/btnSetting");
        game.Tap("SettingWindow/imgBG/plane/Language/button");
        game.Tap("LanguageWindow/Root/BG/Bg/Layout/Button[5]");
        Assert.Equal(("NIVEAU 1", "RÉGLAGES"), (game.Text(Level), game.Text(Title)));

        game.Restart();
        Assert.Equal("NIVEAU 1", game.Text(Level));
    }

    /// <summary>The popups, which sit where Escape reaches them, that are still open a second after it is pressed.</summary>
    static IEnumerable<string> LeftOpenByEscape(GameDriver game)
    {
        List<string> popups = [.. game.Windows.Where(IsPopup)];
        if (popups.Count == 0) return [];
        game.Press(Key.Back);
        game.Play(seconds: 1);
        return popups.Intersect(game.Windows);
    }

    static bool IsPopup(string window) => WindowMgr.Instance.GetWindow(window)?.windowInfo.windowType == WindowType.Tips;

    static string Markup(string text) => string.Concat(Regex.Matches(text, @"\{\d\}|[{}]|<.*?>").Select(match => match.Value).Order());

    // One message with every fault in it, since whoever mends them wants the whole list.
    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
