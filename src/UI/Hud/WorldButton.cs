/*
 * Refresh sets the button and its marker, and two messages can point the player onwards:
 * affordable worlds raise the swipe hint through the HUD, and a newly buyable world also shows the
 * finger on this button. A tap clears that finger and opens the list.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Opens the world list, and points the player to a world that can be bought.</summary>
sealed class WorldButton(Node button, MainWindow hud) : IHudPart
{
    const int GuidedGrade = 7;

    readonly Node marker = button.Child("imgNew"), finger = button.Child("Finger");
    /// <summary>
    /// Lets OnAffordableWorlds raise the swipe hint once for this object's lifetime. PointOut does
    /// not consult it.
    /// </summary>
    bool showSlideFinger = true;

    /// <summary>
    /// The first matching arm wins, so qorv_old_world_sell hides the button even when qorv_tutorial
    /// is set, and swiping_navigation counts only when both are off.
    /// </summary>
    static bool IsOffered => JsonInfo.Current switch
    {
        { qorv_old_world_sell: true } => false,
        { qorv_tutorial: true } => !BattleMgr.GuideHoldsUntil(GuidedGrade),
        var tuning => !tuning.swiping_navigation,
    };

    public void Refresh()
    {
        button.Active = IsOffered;
        marker.Active = SceneMgr.Instance.GetCanUpgradeCount() > 0;
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GradeChange, Refresh);
        whileOpen.On<int>(SendType.CheckSceneCanUp, OnAffordableWorlds);
        whileOpen.On(SendType.NewSceneCanBuy, PointOut);
        whileOpen.OnTap(button.Require<Button>(), OnTap);
    }

    void OnAffordableWorlds(int count)
    {
        marker.Active = count > 0;
        // Over a locked world this returns before the flag is spent, so the hint is still due at a
        // later message.
        if (count == 0 || !showSlideFinger || !SceneMgr.Instance.CurScene.IsUnlock) return;
        showSlideFinger = false;
        hud.ShowSlideFinger(show: true);
    }

    void PointOut()
    {
        if (!SceneMgr.Instance.CurScene.IsUnlock) return;
        finger.Active = true;
        hud.ShowSlideFinger(show: true);
    }

    void OnTap()
    {
        finger.Active = false;
        BattleMgr.Instance.OpenSceneWindow(open: true);
    }
}
