namespace Velmora.UI.Tests.Worlds;

/// <summary>The paths and the steps that the tests of the worlds' windows share.</summary>
static class WorldPlay
{
    public const string WorldButton = "MainWindow/MainTop/buttons/btnScene", Rows = "SceneWindow/imgBG/plane/sr/list/scene";

    public static SceneInfo Second => SceneMgr.Instance.infoList[1];

    extension(TestGame game)
    {
        public void ReachSecondWorld()
        {
            GradeMgr.Instance.SetGrade(SceneMgr.FirstWorld, Second.unlockLevel);
            game.DismissNotice();
        }

        /// <summary>Waits for the notices that progress brings, and dismisses them.</summary>
        public void DismissNotice()
        {
            game.Play(seconds: 2);
            if (game.Windows.Count > 1) game.Press(Key.Back);
            game.Play(seconds: 1);
        }
    }
}
