namespace Velmora.UI.Tests.Hud;

/// <summary>The HUD's parts by path, and a player who is past the tutorials.</summary>
static class HudPlay
{
    public const string Top = "MainWindow/MainTop/", Buttons = Top + "buttons/", Bar = "MainWindow/MainBottom/plane/";

    /// <summary>A game at a total grade, with no saboteur about and no popup in the way.</summary>
    public static TestGame StartAt(int grade, string? group = null, string tune = "", (int, int)? screen = null)
    {
        var game = Parks.PastTutorials(group, $"saboteur_enabled=false {tune}", screen: screen);
        GradeMgr.Instance.SetGrade(SceneMgr.FirstWorld, grade);
        game.Play(seconds: 2);
        game.DismissPopups();
        return game;
    }

    public static void DismissPopups(this TestGame game)
    {
        game.ClosePopups();
        game.Step();
    }
}
