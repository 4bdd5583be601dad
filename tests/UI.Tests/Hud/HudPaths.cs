using Velmora.Support;

namespace Velmora.UI.Tests.Hud;

/// <summary>The HUD's parts by path, and a player who is past the tutorials.</summary>
static class HudPaths
{
    public const string Top = "MainWindow/MainTop/", Buttons = Top + "buttons/", Bar = "MainWindow/MainBottom/plane/";

    /// <summary>A game at a total grade, with no saboteur about and no popup in the way.</summary>
    public static TestGame StartAt(int grade, string? group = null, string tune = "", (int, int)? screen = null)
    {
        var game = TestGame.Start(group: group, tune: $"saboteur_enabled=false {tune}", screen: screen);
        BattleMgr.Instance.SkipTutorials();
        GradeMgr.Instance.SetGrade(SceneMgr.FirstWorld, grade);
        game.Play(seconds: 2);
        game.DismissPopups();
        return game;
    }

    public static void DismissPopups(this TestGame game)
    {
        foreach (string window in game.Windows.Skip(1)) WindowMgr.Instance.CloseWindow(window);
        game.Step();
    }

    /// <summary>Sets the gold, and waits until the HUD has heard of it.</summary>
    public static void Hold(this TestGame game, long gold)
    {
        game.Gold = gold;
        game.Play(seconds: 0.6);
    }
}
