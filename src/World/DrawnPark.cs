/*
 * Holds no state: each member reads from or calls the singleton controller that owns that part of
 * the park, at the moment it is asked.
 */
using Velmora.World.Events;
using Velmora.World.Scene;
using Velmora.World.Trains;
using Velmora.World.Tutorials;
using Velmora.World.Visitors;

namespace Velmora.World;

/// <summary>Hands what the simulation wants drawn to the view that draws it.</summary>
public sealed class DrawnPark : IParkView
{
    public float QueueLength => PeopleCtrl.Instance.m_road.Length;
    public NewTutorialType GuidedStep => NewTutorialCtrl.Instance.GetTutorialType();

    public void SetScene() => SceneCtrl.Instance.SetScene();

    public void StartBattle(Node ticker)
    {
        // The tutorial component joins the ticker only while the forced tutorial is incomplete,
        // and before the saboteurs' battle starts.
        if (!BattleMgr.Instance.CompleteForceTutorial) ticker.Add<TutorialCtrl>();
        SaboteurCtrl.Instance.StartBattle();
    }

    public void DrawCar(MovePointInfo car, float progress) => TrainCtrl.Instance.Move(car, progress);
    public void DrawVisitor(PeopleInfo visitor, bool hurrying) => PeopleCtrl.Instance.Move(visitor, hurrying);

    public void SkipTutorials()
    {
        NewTutorialCtrl.Instance.Finish();
        Send.SendMsg(SendType.HideTutorial);
    }
}
