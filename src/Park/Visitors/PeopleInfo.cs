namespace Velmora.Park.Visitors;

/// <summary>One visitor of the ride, who walks the queue path up to their place in the line.</summary>
public sealed class PeopleInfo : Visitor
{
    const float defaultSpeed = 5, SpeedPerLevel = 0.6f, defaultScale = 0.5f, GapPerLevel = 0.025f;

    readonly SceneInfo world;

    /// <summary>Seconds of walking between two visitors.</summary>
    float scale;

    /// <summary>Seconds walked so far, and that the whole path takes.</summary>
    float curTime, totalTime;

    public PeopleInfo(int index, float progress, SceneInfo world)
    {
        (this.index, this.progress, this.world) = (index, progress, world);
        SetSpeed();
    }

    public int sceneID => world.sceneID;

    /// <summary>The place in the queue, 0 at its head.</summary>
    public int index { get; private set; }

    /// <summary>Standing still because the platform is full.</summary>
    public bool idle { get; private set; }

    /// <summary>Path units per second.</summary>
    public float speed { get; private set; }

    /// <summary>The share of the way to this visitor's own place.</summary>
    public float progress { get; private set; }

    /// <summary>The share of the whole path.</summary>
    public float realProgress => progress * targetTime / totalTime;

    /// <summary>Seconds of walking to this visitor's place. Not above zero while the queue is longer than the path.</summary>
    float targetTime => totalTime - scale * index;

    public float SpeedMul() => speed / defaultSpeed;

    internal void SetSpeed()
    {
        int level = world.Station.GetLv(StationType.Customers);
        speed = defaultSpeed + SpeedPerLevel * level;
        scale = defaultScale - GapPerLevel * level;
        totalTime = BattleMgr.Instance.View.QueueLength / speed;
        curTime = progress * Math.Max(targetTime, 0);
    }

    internal void MoveUpTo(int place)
    {
        index = place;
        idle = false;
        MeasureProgress();
    }

    internal void Walk(bool platformFull)
    {
        if (!idle)
        {
            MeasureProgress();
            if (targetTime <= 0) return;
            if (progress < 1) curTime += Clock.Delta;
            else idle = platformFull;
        }
        if (world.IsCurrent) BattleMgr.Instance.View.DrawVisitor(this, PeopleMgr.Instance.addSpeed);
    }

    void MeasureProgress() => progress = targetTime > 0 ? curTime / targetTime : 0;
}
