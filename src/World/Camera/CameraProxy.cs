using Velmora.World.Attractions;
using Velmora.World.Scene;

namespace Velmora.World.Camera;

/// <summary>The rig that carries the park's camera. It turns a tap into an action on whatever lies under it.</summary>
public sealed partial class CameraProxy : ViewCtrl<CameraProxy>
{
    const float TallScreenFieldOfView = 45, Reach = 500;

    Animator slideAnim = null!;

    /// <summary>The press still counts as a tap.</summary>
    bool isClick;

    /// <summary>The world that the gesture works on.</summary>
    int scneID = SceneMgr.FirstWorld;

    public SceneCamera m_camera { get; private set; } = null!;

    /// <summary>A tall screen is narrow, and needs a wider view to hold the ride.</summary>
    public void Adapt()
    {
        if (AdaptMgr.Instance.needAdapt) m_camera.FieldOfView = TallScreenFieldOfView;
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
