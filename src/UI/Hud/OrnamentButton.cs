/*
 * Refresh sets the button and its marker from the managers' current state, and Listen keeps them
 * current through the subscriptions it is given.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Opens the ornaments, and is marked while one of them can be afforded.</summary>
sealed class OrnamentButton(Node button) : IHudPart
{
    const int GuidedGrade = 4;

    readonly Node marker = button.Child("imgNew");

    public void Refresh()
    {
        button.Active = !JsonInfo.Current.qorv_fly_ornament && !BattleMgr.GuideHoldsUntil(GuidedGrade);
        marker.Active = OrnamentMgr.Instance.GetCanUpgradeCount() > 0;
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GradeChange, Refresh);
        // The message brings the count with it, so this touches only the marker and leaves the
        // button's own visibility alone.
        whileOpen.On<int>(SendType.CheckOrnamentCanUp, count => marker.Active = count > 0);
        whileOpen.OnTap(button.Require<Button>(), BattleMgr.Instance.OpenOrnamentWindow);
    }
}
