namespace Velmora.Park.Ride;

// What a car earns, at each gate and at the end of its lap. An empty car earns nothing.
public sealed partial class MovePointInfo
{
    const int LapExperience = 20;
    const float checkPointGainMul = 0.1f;

    int curCheckPointCount;

    /// <summary>Experience for a lap with a rider.</summary>
    public int perExp { get; private set; }

    /// <summary>Hears how many gates lie behind the car on this lap, and pays for the newest if it is open.</summary>
    public void PassCheckPoint(int count)
    {
        if (count == curCheckPointCount) return;
        curCheckPointCount = count;
        if (count < 1 || count > scene.GetMaxCheckPointCount()) return;

        long gain = peopleInfo is null ? 0 : GateFare();
        if (peopleInfo is not null) Send.SendMsg(SendType.GetIncome, gain, sceneID);
        Send.SendMsg(SendType.PassCheckPoint, sceneID, count, gain);
    }

    internal void RefreshExperience() => perExp = (int)(LapExperience * (JsonInfo.Current.new_balancing ? JsonInfo.Current.Levels_XP : 1));

    long GateFare()
    {
        long fare = (long)(checkPointGainMul * scene.upgrade.GetTicket(ignoreAD: false));
        int riders = trainType == TrainType.Wheel ? MovePointMgr.Instance.GetCars(sceneID).Count(car => car.peopleInfo is not null) : 1;
        return fare.Times(riders);
    }

    void PayLap()
    {
        if (peopleInfo is not null)
        {
            Send.SendMsg(SendType.GetIncome, scene.upgrade.GetTicket(ignoreAD: false), sceneID);
            if (GradeMgr.Instance.expType == ExpType.Default) Send.SendMsg(SendType.AddExp, sceneID, perExp);
        }
        Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Carts, sceneID, 1.0);
        if (!scene.IsCurrent) return;
        Send.SendMsg(SendType.CompleteRound, trainID, scene.upgrade.GetTicket(ignoreAD: true), peopleInfo is not null);
        if (peopleInfo is not null) Send.SendMsg(SendType.PeopleOutStation, peopleInfo);
    }
}
