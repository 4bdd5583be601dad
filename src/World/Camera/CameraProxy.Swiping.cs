namespace Velmora.World.Camera;

// A drag leans the rig towards the neighbouring world. Far enough, and that world becomes current. The rig always comes back.
public sealed partial class CameraProxy
{
    /// <summary>The lean, in world units, that changes the world.</summary>
    const int slideOffset = 30;

    const float UnitsPerPixel = 0.1f, ReturnSpeed = 2 * slideOffset;

    /// <summary>The way along the row of worlds, towards the next.</summary>
    static readonly Vector3 Onward = new(1, 0, -1);

    Vector2 ctrlDownPos;
    Tween? returning;
    bool isDraging;

    /// <summary>How far the pointer has been dragged to the right, and how far the rig leans onward, both in world units.</summary>
    float offset, lean;

    bool isSliding => returning is { IsRunning: true };

    /// <summary>Sends the rig back to the origin.</summary>
    public void Sliding()
    {
        isDraging = false;
        returning?.Kill();
        returning = Node.MoveTo(Vector3.Zero, MathF.Abs(lean) / ReturnSpeed).Then(() =>
        {
            offset = 0;
            lean = 0;
        });
    }

    /// <summary>Makes the gesture's world current.</summary>
    public void SlideScene()
    {
        BattleMgr.Instance.ChangeScene(scneID);
        Sliding();
    }

    void CtrlDrag(PointerEvent drag)
    {
        if (!JsonInfo.Current.swiping_navigation) return;
        isClick = false;
        if (isSliding || !isDraging) return;

        offset += (drag.Position.X - ctrlDownPos.X) * UnitsPerPixel;
        ctrlDownPos = drag.Position;

        bool hasNeighbour = offset > 0 ? scneID > SceneMgr.FirstWorld : scneID < SceneMgr.Instance.CanBuyCount;
        lean = hasNeighbour ? -offset : 0;
        Node.Position = Onward * lean;
        if (MathF.Abs(lean) < slideOffset) return;

        scneID += Math.Sign(lean);
        SlideScene();
    }

    void SlideTip(bool show)
    {
        if (!show) slideAnim.Reset();
        slideAnim.Enabled = show;
    }
}
