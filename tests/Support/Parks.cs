using Velmora.Engine.Headless;

namespace Velmora.Support;

/// <summary>Games to test the rules in, and the things that their players do.</summary>
public static class Parks
{
    /// <summary>The built-in rules, without tutorials or the rating prompt, and without a saboteur unless the tuning asks.</summary>
    public static TestGame Classic(string tune = "", MemorySave? save = null, bool devMode = false)
    {
        string saboteur = tune.Contains("saboteur_enabled") ? "" : "saboteur_enabled=false";
        return TestGame.Start(save, "classic", $"rating_enabled=false {saboteur} {tune}", devMode: devMode);
    }

    /// <summary>The game as it ships, or as a group has it, for a player who is past the tutorials.</summary>
    public static TestGame PastTutorials(string? group = null, string tune = "", MemorySave? save = null, (int, int)? screen = null)
    {
        var game = TestGame.Start(save, group, tune, screen: screen);
        BattleMgr.Instance.SkipTutorials();
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>The shown nodes of a name, anywhere.</summary>
        public List<Node> Shown(string name) => game.Stage.Root.Subtree().FindAll(node => node.Name == name);

        /// <summary>A real tap on the screen, over something in the park.</summary>
        public void TapOver(Node thing) => game.TapAt(SceneCamera.Main!.WorldToScreen(thing.Position).AsVector2());

        /// <summary>Sets the gold, and waits until the windows have heard of it.</summary>
        public void Hold(long gold)
        {
            game.Gold = gold;
            game.Play(seconds: 0.6);
        }

        /// <summary>Crashes as soon as the present moment has reached the save.</summary>
        public void Crash()
        {
            game.Play(seconds: 1.1);
            game.CrashAndRestart();
        }
    }
}
