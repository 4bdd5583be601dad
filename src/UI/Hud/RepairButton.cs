using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Slides in from the screen's edge while a saboteur's damage slows the ride.</summary>
sealed class RepairButton(Node button) : IHudPart
{
    const float HiddenX = -120, SlideSeconds = 0.5f;

    readonly Node face = button.Child("Image"), finger = button.Child("Finger");
    Tween? slide;
    bool shown;

    public void Refresh() => Slide(show: SaboteurMgr.Instance.Current is { curFactor: not 1 });

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On<bool>(SendType.ShowRepairBtn, Slide);
        whileOpen.OnTap(button.Require<Button>(), () => BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Saboteur));
    }

    void Slide(bool show)
    {
        if (show == shown) return;
        button.Require<Button>().Enabled = shown = show;
        (button.Active, finger.Active) = (true, false);
        face.SetPosX(show ? HiddenX : 0);
        slide?.Kill();
        slide = face.MoveLocalXTo(show ? 0 : HiddenX, SlideSeconds)
            .Then(() => (button.Active, finger.Active) = (show, show && SaboteurMgr.Instance.FirstFix));
    }
}
