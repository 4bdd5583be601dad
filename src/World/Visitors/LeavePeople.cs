namespace Velmora.World.Visitors;

/// <summary>A rider who walks from the station's door to the exit, and vanishes there.</summary>
sealed class LeavePeople
{
    const float WalkSeconds = 7.5f, VanishSeconds = 0.5f;

    readonly Action<LeavePeople> gone;

    public LeavePeople(People people, Vector3 targetPos, Action<LeavePeople> gone)
    {
        this.people = people;
        this.gone = gone;
        Leave(targetPos);
    }

    public People people { get; }

    void Leave(Vector3 targetPos) => people.WalkTo(targetPos, WalkSeconds, Remove);

    void Remove()
    {
        people.ShrinkAway(VanishSeconds, () => gone(this));
        Send.SendMsg(SendType.HideTutorial);
    }
}
