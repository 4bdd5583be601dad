/*
 * Refresh and the ShowRepairBtn message both end in Slide, which starts the movement, and Settle
 * fixes the final state once the movement is over.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Slides in from the screen's edge while a saboteur's damage slows the ride.</summary>
sealed class RepairButton(Node button) : IHudPart
{
    const float HiddenX = -120, SlideSeconds = 0.5f;

    readonly Node face = button.Child("Image"), finger = button.Child("Finger");
    Tween? slide;
    bool shown;

    /// <summary>
    /// With no current saboteur the pattern fails as well, so null and a factor of 1 both hide the
    /// button.
    /// </summary>
    public void Refresh() => Slide(show: SaboteurMgr.Instance.Current is { curFactor: not 1 });

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On<bool>(SendType.ShowRepairBtn, Slide);
        whileOpen.OnTap(button.Require<Button>(), () => BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Saboteur));
    }

    void Slide(bool show)
    {
        // Asking again for the state already chosen must not restart the slide.
        if (show == shown) return;
        shown = show;
        button.Active = true;
        button.Require<Button>().Enabled = show;
        finger.Active = false;
        face.SetPosX(show ? HiddenX : 0);
        slide?.Kill();
        slide = face.MoveLocalXTo(show ? 0 : HiddenX, SlideSeconds).Then(Settle);
    }

    void Settle()
    {
        // The node has to stay active while the face slides out, so it is switched off only here.
        button.Active = shown;
        finger.Active = shown && SaboteurMgr.Instance.FirstFix;
    }
}
