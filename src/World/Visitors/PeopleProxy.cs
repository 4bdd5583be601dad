/*
 * Ties a drawn figure to the simulation's record of a visitor. The constructor sets the figure up
 * and places it once; after that, each Move reads progress and idleness from info and hands pace,
 * pose, place and trail on to the figure.
 */
namespace Velmora.World.Visitors;

/// <summary>Whether a visitor is drawn standing or walking.</summary>
public enum PeopleState { Idle, Walk }

/// <summary>One visitor of the queue, who walks and waits as the simulation says.</summary>
sealed class PeopleProxy
{
    const float HurriedPace = 2;

    readonly BezierPath road;
    PeopleState state;

    public PeopleProxy(People people, PeopleInfo info, BezierPath road)
    {
        (this.people, this.info, this.road) = (people, info, road);
        people.GrowIn();
        people.ChooseGait();
        RefreshState();
        Move(hurrying: false);
    }

    public People people { get; }
    public PeopleInfo info { get; }

    public void Move(bool hurrying)
    {
        people.m_anim.Speed = state == PeopleState.Idle ? 1 : info.SpeedMul() * (hurrying ? HurriedPace : 1);
        // The state field holds what SetIdle was last told, so a move calls it again only when
        // info.idle has changed.
        if (info.idle != (state == PeopleState.Idle)) RefreshState();

        people.go.Position = road.PointAt(info.realProgress, PathEnd.Stop);
        people.go.Rotation = road.RotationAt(info.realProgress, PathEnd.Stop);
        people.ShowTrail(hurrying);
    }

    void RefreshState()
    {
        state = info.idle ? PeopleState.Idle : PeopleState.Walk;
        people.SetIdle(info.idle);
    }
}
