/*
 * Moves the sheet between the offset it was laid out with and one that is less by its own height.
 * Slide is the one way in or out: it sets IsOpen at once, gives WindowMgr a way to shut the drawer
 * or takes it back, and animates. Each frame closes an open drawer that is no longer allowed, and
 * shows the open button only while the drawer is allowed and shut.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>Slides the upgrade list up from the bottom of the HUD, and away again.</summary>
public sealed class UpgradeDrawer : Listener
{
    const float SlideSeconds = 0.25f;

    Tween? slide;
    float openY;

    public bool IsOpen { get; private set; }

    Node btnOpen => field ??= Node.Child("btnOpen");
    Box sheet => field ??= Node.Child<Box>("sheet");
    float ClosedY => openY - sheet.Size.Y;

    /// <summary>The tutorials have taught upgrading, and the world on screen is the player's.</summary>
    static bool IsAllowed => BattleMgr.Instance.HasShowTutorial(TutorialType.LvUp) && !BattleMgr.Instance.GuideHoldsOffers
        && SceneMgr.Instance.CurScene.IsUnlock;

    protected override void OnWake()
    {
        // Must be read before the sheet is moved, since ClosedY is worked out from it.
        openY = sheet.Offset.Y;
        sheet.Offset = sheet.Offset with { Y = ClosedY };
        Messages.OnTap(btnOpen.Require<Button>(), () => Slide(open: true));
        Messages.OnClick(sheet.Node.Child<Button>("btnClose"), OnCloseClick);
    }

    protected override void OnFrame()
    {
        bool allowed = IsAllowed;
        if (IsOpen && !allowed) Slide(open: false);
        btnOpen.Active = allowed && !IsOpen;
    }

    void OnCloseClick()
    {
        Clicking.PlayClick();
        Slide(open: false);
    }

    void Slide(bool open)
    {
        IsOpen = open;
        WindowMgr.Instance.ShutDrawer = open ? OnCloseClick : null;
        sheet.Node.Active = true;
        slide?.Kill();
        // The sheet stays active through a closing slide and is switched off only at its end.
        slide = sheet.SlideYTo(open ? openY : ClosedY, SlideSeconds).Then(() => sheet.Node.Active = open);
    }
}
