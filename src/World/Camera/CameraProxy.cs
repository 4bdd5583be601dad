using Velmora.World.Attractions;
using Velmora.World.Scene;

namespace Velmora.World.Camera;

/// <summary>The rig that carries the park's camera. It turns a tap into an action on whatever lies under it.</summary>
public sealed partial class CameraProxy : ViewCtrl<CameraProxy>
{
    const float TallScreenFieldOfView = 45, Reach = 500;

    /// <summary>Where the camera stands on a 9:16 phone, as the scene places it.</summary>
    Vector3 usualPlace;

    Animator slideAnim = null!;

    /// <summary>The press still counts as a tap.</summary>
    bool isClick;

    /// <summary>The world that the gesture works on.</summary>
    int scneID = SceneMgr.FirstWorld;

    public SceneCamera m_camera { get; private set; } = null!;

    /// <summary>
    /// A tall screen is narrow, and needs a wider view to hold the ride. A phone wider than 9:16 needs the camera further back.
    /// </summary>
    public void Adapt()
    {
        if (AdaptMgr.Instance.needAdapt) m_camera.FieldOfView = TallScreenFieldOfView;

        // The HUD's bars are fixed in canvas units, and a phone wider than 9:16 keeps the canvas's width, so it has fewer of them
        // from top to bottom and the bars cover more of the park. The camera steps back along its line of sight, away from the
        // ground that it looks at, by as much as the canvas falls short of its usual height: the park then sits between the bars
        // as it does at 9:16. The lens stays as it is, and tall phones and tablets keep the usual place.
        var camera = m_camera.Node;
        var sight = Vector3.Transform(Directions.Forward, camera.LocalRotation);
        var lookedAt = usualPlace + sight * (usualPlace.Y / -sight.Y);
        var screen = Host.Current.Screen.Size;
        float canvasHeight = Canvas.UsualReferenceSize.X * screen.Y / screen.X;
        float pullBack = AdaptMgr.Shape == ScreenShape.Ordinary ? MathF.Max(1, Canvas.UsualReferenceSize.Y / canvasHeight) : 1;
        camera.LocalPosition = lookedAt + (usualPlace - lookedAt) * pullBack;
    }

    public void ShotRay(Vector2 pointPos)
    {
        if (Collider.FirstHit(m_camera.RayThrough(pointPos), layer: "Ray", Reach) is not { Node: var hit }) return;
        switch (hit.Tag)
        {
            case "Mascot":
                BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Mascot);
                break;
            case "TrainAcc":
                Send.SendMsg(SendType.TrainAcc);
                break;
            case "PeopleAcc":
                Send.SendMsg(SendType.PeopleAcc);
                break;
            case "Icecream":
                hit.Get<OtherIncomeCtrl>()?.GetGift();
                break;
            case "Saboteur":
                SaboteurMgr.Instance.Stop();
                break;
            case "Btn":
                PointerRouter.Send(hit, Gesture.Click);
                break;
            case "Station":
                StationCtrl.Visit();
                break;
        }
    }

    protected override void SetUp()
    {
        m_camera = Node.Child<SceneCamera>("Main Camera");
        usualPlace = m_camera.Node.LocalPosition;
        slideAnim = Node.Require<Animator>();
        slideAnim.Enabled = false;
        Adapt();

        Messages.On<PointerEvent>(SendType.CtrlDown, CtrlDown);
        Messages.On<PointerEvent>(SendType.CtrlDrag, CtrlDrag);
        Messages.On<PointerEvent>(SendType.CtrlUp, CtrlUp);
        Messages.On<bool>(SendType.SlideTip, SlideTip);
    }

    void CtrlDown(PointerEvent press)
    {
        isClick = true;
        isDraging = true;
        ctrlDownPos = press.Position;
        scneID = SceneMgr.Instance.CurSceneID;
    }

    void CtrlUp(PointerEvent release)
    {
        if (isClick && SceneMgr.Instance.GetSceneInfo(scneID) is { IsUnlock: true }) ShotRay(release.Position);
        if (JsonInfo.Current.swiping_navigation && isDraging) Sliding();
    }
}
