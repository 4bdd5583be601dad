using System.Text.RegularExpressions;
using Velmora.Desktop.Text;
using Velmora.Park.Play;
using Velmora.Playtest.Driving;
using Velmora.Playtest.Gallery;

namespace Velmora.Content.Tests;

public sealed class LanguageTests
{
    // The game's own faces only, so that a letter missing from them shows as a fault even where this machine has a font for it.
    static readonly DesktopTypeface Typeface = new(systemFonts: false);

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
    public void Every_window_opens_and_every_text_is_shown_somewhere_and_fits_there_in_every_language_and_every_popup_closes()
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
            List<string> popups = [.. game.Windows.Where(IsPopup)];
            if (popups.Count > 0 && CloseButton(popups[^1]) is { } close && HudDrawsBeside(close))
                unclosed.Add($"The HUD shows beside {popups[^1]}'s {close.Name} in {exhibit.Name}");
            unclosed.AddRange(CloseButtonFaults(game, popups).Select(fault => $"{fault} in {exhibit.Name}"));

            // The same popups again, for the back key.
            foreach (string popup in popups) WindowMgr.Instance.OpenWindow(popup);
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

    /// <summary>
    /// Presses each popup's close button, from the newest, since only the newest shows. Says where a popup has no close button,
    /// where it cannot be pressed, and where the popup is still open a second later.
    /// </summary>
    static IEnumerable<string> CloseButtonFaults(GameDriver game, List<string> popups)
    {
        const double MostDelay = 4;
        List<string> faults = [];
        foreach (string popup in Enumerable.Reverse(popups))
        {
            if (CloseButton(popup) is not { } button)
            {
                faults.Add($"{popup} has no close button");
                continue;
            }

            // Some popups hold their close button back for a moment.
            for (double waited = 0; Aim.At(button) is null && waited < MostDelay; waited += 0.5) game.Play(seconds: 0.5);
            if (Aim.At(button) is not { } point)
            {
                faults.Add($"{popup}'s {button.Name} is hidden or covered");
                continue;
            }
            game.TapAt(point);
            game.Play(seconds: 1);
            if (game.Windows.Contains(popup)) faults.Add($"{popup}'s {button.Name} leaves it open");
        }
        return faults;
    }

    /// <summary>
    /// Whether anything of the HUD shows where a control stands out of the panel that holds it, so that one might take it
    /// for the other. Under the panel the HUD is hidden.
    /// </summary>
    static bool HudDrawsBeside(Node control)
    {
        var (area, panel) = (OnScreen(control), OnScreen(control.Parent!));
        var hud = new Tracing();
        UIRootTwoD.Instance.normalCanvas.Paint(hud, SceneCamera.ForScreen, opacity: 1);
        return hud.Quads.Exists(quad => quad.Overlaps(area) && quad.Intersect(area) is var shared
            && !(panel.Contains(shared.Min) && panel.Contains(shared.Max)));
    }

    static Area OnScreen(Node control) => control.Require<Box>().OnScreen(SceneCamera.ForScreen);

    /// <summary>Remembers where quads are painted, in screen pixels.</summary>
    sealed class Tracing : IPainter
    {
        public List<Area> Quads { get; } = [];

        public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
        {
            Vector2[] corners = [Pixel(a.Position), Pixel(b.Position), Pixel(c.Position), Pixel(d.Position)];
            Quads.Add(new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        }

        public void Text(string line, in TextStyle style, in Matrix4x4 space) { }
        public void Model(Mesh mesh, Material material, in Matrix4x4 world) { }
        public void Clip(Area? area) { }

        static Vector2 Pixel(Vector3 world) => SceneCamera.ForScreen.WorldToScreen(world).AsVector2();
    }

    /// <summary>The kit's close button, or the button that says no or later, which the popup's base closes it by.</summary>
    static Node? CloseButton(string popup)
    {
        var parts = WindowMgr.Instance.GetWindow(popup)!.Node.Subtree();
        return ((string[])["btnClose", "btnNo", "btnLater"])
            .Select(name => parts.FirstOrDefault(part => part.Name == name && part.Get<Button>() is not null))
            .FirstOrDefault(button => button is not null);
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
