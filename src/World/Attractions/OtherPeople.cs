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
        if (isIdle != time < 0)
        {
            isIdle = !isIdle;
            people.SetIdle(isIdle);
            if (isIdle) return;
        }

        var road = leaving ? outRoad : inRoad;
        float fraction = Math.Max(time, 0) / duration, speed = road.Length / duration;
        people.go.Position = road.PointAt(fraction, PathEnd.Stop);
        if (!isIdle) people.go.Rotation = Quaternion.Slerp(people.go.Rotation, road.RotationAt(fraction, PathEnd.Stop), Math.Min(Clock.Delta * speed, 1));
    }
}
