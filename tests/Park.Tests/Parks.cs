using Velmora.Engine.Headless;
using Velmora.Support;

namespace Velmora.Park.Tests;

/// <summary>Games to test the rules in, and the things that their players do.</summary>
static class Parks
{
    /// <summary>The built-in rules, without tutorials or the rating prompt, and without a saboteur unless the tuning asks.</summary>
    public static TestGame Classic(string tune = "", MemorySave? save = null, bool devMode = false)
    {
        string saboteur = tune.Contains("saboteur_enabled") ? "" : "saboteur_enabled=false";
        return TestGame.Start(save, "classic", $"rating_enabled=false {saboteur} {tune}", devMode: devMode);
    }

    extension(TestGame game)
    {
        public IReadOnlyList<MovePointInfo> Cars => MovePointMgr.Instance.GetCars(game.World.sceneID);

        public void Raise(UpgradeType type, int toLevel) =>
            game.World.upgrade.LvUp(type, free: true, addLv: toLevel - game.World.upgrade.GetLv(type));

        public OrnamentInfo Ornament(OrnType type) => OrnamentMgr.Instance.GetInfo(game.World.sceneID, type)!;

        public void Build(OrnType type, int grades)
        {
            for (int i = 0; i < grades; i++) game.Ornament(type).UnLock(isFree: true);
        }

        public void MoveTo(int world) => SceneMgr.Instance.GetSceneInfo(world)!.UnLock(isFree: true);

        public void Boost(ADType type) => AdRewardMgr.Instance.GetRewardInfo(type)!.StartRewardTime(resetTime: true);

        /// <summary>Crashes as soon as the present moment has reached the save.</summary>
        public void Crash()
        {
            game.Play(seconds: 1.1);
            game.CrashAndRestart();
        }
    }
}
