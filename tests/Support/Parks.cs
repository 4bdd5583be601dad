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

    extension(TestGame game)
    {
        /// <summary>Crashes as soon as the present moment has reached the save.</summary>
        public void Crash()
        {
            game.Play(seconds: 1.1);
            game.CrashAndRestart();
        }
    }
}
