/*
 * Shows who is riding by switching ready-made figures on and off. SetPeople calls Clear first,
 * then Seat picks a rider's figure by visitor type and gives it the material of their colour
 * number. A Normal car seats its own rider directly under the human node, while other types use
 * one child seat per group member.
 */
using Velmora.World.Visitors;

namespace Velmora.World.Trains;

/// <summary>The seats of a car or a wheel. Each holds a hidden figure of every type, and shows the one who has boarded.</summary>
sealed class Riders(Node human, TrainType type)
{
    public void SetPeople(MovePointInfo car)
    {
        Clear();
        if (car.peopleInfo is null) return;
        if (type == TrainType.Normal)
        {
            Seat(human, car.peopleInfo);
            return;
        }

        // Zip pairs seats with members by position and stops at the shorter list: with 8 seats and
        // 5 members, the last 3 stay hidden.
        foreach (var (seat, member) in human.Children.Zip(MovePointMgr.Instance.GetGroupList(car.sceneID, car.group)))
            if (member.peopleInfo is { } rider) Seat(seat, rider);
    }

    public void Clear()
    {
        foreach (var child in human.Children)
        {
            child.Active = false;
            if (type != TrainType.Wheel) continue;
            foreach (var figure in child.Children) figure.Active = false;
        }
    }

    static void Seat(Node seat, Visitor rider)
    {
        var figure = seat.Child(People.ModelName(rider.typeNum));
        figure.Child<MeshView>("model").Material = PeopleCtrl.Instance.materialDic[rider.colorNum];
        seat.Active = true;
        figure.Active = true;
        RefreshAnim(figure.Require<Animator>());
    }

    static void RefreshAnim(Animator rider) => rider.Set("SitType", People.AnyManner());
}
