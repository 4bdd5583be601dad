/*
 * Ties a Finger to a moving target. ShowTutorial messages set the target, OnFrame keeps the finger
 * on it, and TapClose passes taps on to be counted, including those from TrainAcc and PeopleAcc.
 * The tap that completes the count clears the target until another ShowTutorial arrives, and
 * HideTutorial destroys the component.
 */
using Velmora.World.Camera;

namespace Velmora.World.Tutorials;

/// <summary>The finger of the forced first lap. It follows the newest car or visitor, and ends when a rider leaves the park.</summary>
public sealed class TutorialCtrl : Listener
{
    const string CarTag = "Train", VisitorTag = "People";
    const float DropUnderCar = 2;

    Finger finger = null!;
    Node? target;

    /// <summary>
    /// The depth test rejects points behind the camera, which can still project to X and Y between
    /// 0 and 1.
    /// </summary>
    public static bool IsInView(Vector3 worldPos) =>
        CameraProxy.Instance.m_camera.WorldToView(worldPos) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public void TapClose()
    {
        // CountTap comes last because it changes the count: a tap while the target is out of view
        // is not counted.
        if (target is not null && IsInView(target.Position) && finger.CountTap()) target = null;
    }

    protected override void OnWake()
    {
        finger = new(Node);
        Messages.On<Node>(SendType.ShowTutorial, ShowTutorial);
        Messages.On(SendType.HideTutorial, HideTutorial);
        Messages.On(SendType.TrainAcc, TrainAcc);
        Messages.On(SendType.PeopleAcc, PeopleAcc);
    }

    protected override void OnFrame()
    {
        if (target is not null) finger.PointAt(target.Position - Directions.Up * (target.Tag == CarTag ? DropUnderCar : 0));
    }

    void ShowTutorial(Node newest)
    {
        target = newest;
        finger.Show();
    }

    void HideTutorial()
    {
        finger.Hide();
        Destroy();
    }

    void TrainAcc() => CountTapOn(CarTag);
    void PeopleAcc() => CountTapOn(VisitorTag);

    void CountTapOn(string tag)
    {
        if (target?.Tag == tag) TapClose();
    }
}
