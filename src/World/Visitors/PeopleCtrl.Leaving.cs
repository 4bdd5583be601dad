namespace Velmora.World.Visitors;

// Riders who have had their lap gather at the station's door, and walk to the exit one by one.
public sealed partial class PeopleCtrl
{
    const int MostAtTheDoor = 10;
    const float outTime = 0.5f;

    readonly Queue<People> outStationPeopleList = [];
    readonly List<LeavePeople> leaveList = [];

    /// <summary>Seconds that the next rider has waited at the door.</summary>
    readonly Interval curTime = new();

    protected override void OnFrame()
    {
        if (outStationPeopleList.Count == 0 || !curTime.Tick(outTime)) return;
        leaveList.Add(new(outStationPeopleList.Dequeue(), outFinal.LocalPosition, Dismiss));
    }

    void PeopleOutStation(PeopleInfo rider)
    {
        if (outStationPeopleList.Count >= MostAtTheDoor) return;
        var people = GetPeople(rider.typeNum, rider.colorNum);
        people.ChooseGait();
        people.go.Forward = outFinal.LocalPosition - outSpawn.LocalPosition;
        people.go.LocalPosition = outSpawn.LocalPosition;
        outStationPeopleList.Enqueue(people);
    }

    void Dismiss(LeavePeople leaver)
    {
        leaveList.Remove(leaver);
        RecyclePeople(leaver.people);
    }

    void ClearTheWayOut()
    {
        while (outStationPeopleList.TryDequeue(out var people)) RecyclePeople(people);
        while (leaveList is [var leaver, ..]) Dismiss(leaver);
    }
}
