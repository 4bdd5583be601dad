using Velmora.UI.Controls;
using Velmora.World.Tutorials;

namespace Velmora.UI.Hud;

/// <summary>Takes the level badge's place while a level-up waits to be collected.</summary>
sealed class LevelUpButton(Node topBar) : IHudPart
{
    readonly Node button = topBar.Child("btnLvUp"), finger = topBar.Child("btnLvUp/LvFinger"), badge = topBar.Child("Level");

    static bool IsBeingTaught => NewTutorialCtrl.Instance.IsCurTutorial(NewTutorialType.LvUp);

    public void Refresh()
    {
        if (IsBeingTaught || GradeMgr.Instance.CurGrade == 1) finger.Active = true;
        // A locked world shows neither: it starts with a full bar, but that level comes with the purchase.
        var world = SceneMgr.Instance.CurScene;
        bool barIsFull = GradeMgr.Instance.CanLvUp(world.sceneID);
        button.Active = barIsFull && world.IsUnlock;
        badge.Active = !barIsFull;
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.CanLevelUp, Refresh);
        whileOpen.On(SendType.SceneChange, Refresh);
        whileOpen.OnTap(button.Require<Button>(), OnTap);
    }

    void OnTap()
    {
        finger.Active = false;
        if (IsBeingTaught) NewTutorialCtrl.Instance.NextTutorial();
        BattleMgr.Instance.OpenLevelWindow();
    }
}
