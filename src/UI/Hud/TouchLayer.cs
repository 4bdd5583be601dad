/*
 * Gestures on the sheet go out as camera messages, and a press also places a sparkle taken from a
 * pool that grows on demand. PassToCamera is static so that another trigger can feed the camera in
 * the same way.
 */
namespace Velmora.UI.Hud;

/// <summary>The sheet behind the HUD. It answers each touch with a sparkle, and passes the touch on to the park's camera.</summary>
sealed class TouchLayer(MainWindow hud) : IHudPart
{
    readonly Node sheet = hud.Node.Child("imgCtrl");
    readonly List<Node> effectPool = [];

    /// <summary>Makes the touches on a trigger the camera's.</summary>
    public static void PassToCamera(GestureTrigger trigger, Subscriptions bag)
    {
        bag.OnGesture(trigger, Gesture.Down, pointer => Send.SendMsg(SendType.CtrlDown, pointer));
        bag.OnGesture(trigger, Gesture.Drag, pointer => Send.SendMsg(SendType.CtrlDrag, pointer));
        bag.OnGesture(trigger, Gesture.Up, pointer => Send.SendMsg(SendType.CtrlUp, pointer));
    }

    /// <summary>
    /// Hiding an effect also returns it to the pool, since Sparkle takes any inactive one.
    /// </summary>
    public void Refresh() => effectPool.ForEach(effect => effect.Active = false);

    public void Listen(Subscriptions whileOpen)
    {
        var trigger = sheet.Require<GestureTrigger>();
        PassToCamera(trigger, whileOpen);
        whileOpen.OnGesture(trigger, Gesture.Down, Sparkle);
        whileOpen.OnGesture(trigger, Gesture.Drag, _ => EndSwipeHint());
    }

    void EndSwipeHint()
    {
        // A drag reports many times, so the hint is only ended while it is showing.
        if (hud.ShowsSlideFinger) hud.ShowSlideFinger(show: false);
    }

    void Sparkle(PointerEvent pointer)
    {
        SettingsMgr.Instance.Vibrate(VibrateType.Medium);
        var sparkle = effectPool.Find(static effect => !effect.Active) ?? NewEffect();
        // Without a prefab there is no effect, and the touch gives only the vibration.
        if (sparkle is null) return;
        // The position becomes a share of the screen measured from its middle, then is scaled to
        // the sheet. A touch at three quarters of the width gives 0.25, which is 200 on a sheet
        // 800 wide.
        var fromMiddle = pointer.Position / Host.Current.Screen.Size - Anchor.Center;
        sparkle.LocalPosition = new(fromMiddle * sheet.Require<Box>().Size, 0);
        sparkle.Active = true;
    }

    Node? NewEffect()
    {
        var effect = ObjectPool.Instance.GetPrefab("FX/Effect_click")?.Make(hud.Node).Hidden();
        if (effect is not null) effectPool.Add(effect);
        return effect;
    }
}
