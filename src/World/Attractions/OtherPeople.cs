/*
 * Places one customer along the road in or out from the times that OtherIncomeCtrl passes to Move,
 * which switches between standing and walking as the sign of the time changes.
 */
using Velmora.World.Visitors;

namespace Velmora.World.Attractions;

/// <summary>A stand's customer on screen.</summary>
sealed class OtherPeople
{
    const float HurriedPace = 2;

    readonly BezierPath inRoad, outRoad;
    bool isIdle;

    public OtherPeople(People people, BezierPath inRoad, BezierPath outRoad)
    {
        (this.people, this.inRoad, this.outRoad) = (people, inRoad, outRoad);
        people.ChooseGait();
        people.GrowIn();
    }

    public People people { get; }

    /// <param name="time">Seconds on this leg of the walk. Below zero the customer stands at the counter.</param>
    public void Move(bool leaving, float time, float duration)
    {
        people.m_anim.Speed = OtherIncomeMgr.Instance.addSpeed ? HurriedPace : 1;
        bool atCounter = time < 0;
        if (isIdle != atCounter)
        {
            isIdle = atCounter;
            people.SetIdle(isIdle);
            if (isIdle) return;
        }

        var road = leaving ? outRoad : inRoad;
        // 1.5 seconds of 3 give 0.5, and a negative time counts as the road's start.
        float fraction = Math.Max(time, 0) / duration;
        people.go.Position = road.PointAt(fraction, PathEnd.Stop);
        if (isIdle) return;

        // A road of 12 units walked in 4 seconds gives 3, so a frame of 0.02 seconds turns the
        // customer 0.06 of the way to the heading.
        float speed = road.Length / duration;
        var heading = road.RotationAt(fraction, PathEnd.Stop);
        people.go.Rotation = Quaternion.Slerp(people.go.Rotation, heading, Math.Min(Clock.Delta * speed, 1));
    }
}
