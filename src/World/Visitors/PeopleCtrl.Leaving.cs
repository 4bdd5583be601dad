namespace Velmora.World.Visitors;

// Riders who have had their lap gather at the station's door, and walk to the exit one by one.
public sealed partial class PeopleCtrl
{
    const int MostAtTheDoor = 10;
    const float outTime = 0.5f, LeaveSeconds = 7.5f, VanishSeconds = 0.5f;

    readonly List<People> outStationPeopleList = [], leaveList = [];
    float curTime;

    protected override void OnFrame()
    {
        if (outStationPeopleList is not [var next, ..] || (curTime += Clock.Delta) < outTime) return;
        curTime = 0;
        outStationPeopleList.RemoveAt(0);
        Leave(next);
    }

    void PeopleOutStation(PeopleInfo rider)
    {
        if (outStationPeopleList.Count >= MostAtTheDoor) return;
        var people = GetPeople(rider.typeNum, rider.colorNum);
        people.ChooseGait();
        people.go.Forward = outFinal.LocalPosition - outSpawn.LocalPosition;
        people.go.LocalPosition = outSpawn.LocalPosition;
        outStationPeopleList.Add(people);
    }

    void Leave(People people)
    {
        leaveList.Add(people);
        people.WalkTo(outFinal.LocalPosition, LeaveSeconds, () =>
        {
            people.ShrinkAway(VanishSeconds, () => Dismiss(people, leaveList));
            Send.SendMsg(SendType.HideTutorial);
        });
    }
}
