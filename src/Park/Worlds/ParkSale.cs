namespace Velmora.Park.Worlds;

/// <summary>What a park fetches now and one level later: the price of the first few cars of the next world.</summary>
public sealed record ParkSale(SceneInfo Park, SceneInfo Next, int Grade, long curReward, long LaterReward)
{
    const int MostExtraLevels = 5;
    const float CarsPerBaseLevels = 8;

    /// <summary>Null when there is no locked world to move on to.</summary>
    public static ParkSale? Of(SceneInfo park)
    {
        if (SceneMgr.Instance.GetSceneInfo(park.sceneID + 1) is not { IsUnlock: false } next) return null;
        if (GradeMgr.Instance.GetInfo(park.sceneID) is not { } gradeInfo) return null;

        int extra = Math.Clamp(gradeInfo.m_curGrade % gradeInfo.maxLv, 0, MostExtraLevels);
        int cars = (int)((float)gradeInfo.maxLv / GradeMgr.baseLevel * CarsPerBaseLevels) + extra;
        long reward = 0;
        for (int lv = 1; lv < cars; lv++) reward = reward.Plus(next.upgrade.GetCost(UpgradeType.Cars, lv));
        long later = extra < MostExtraLevels ? reward.Plus(next.upgrade.GetCost(UpgradeType.Cars, cars)) : reward;
        return new(park, next, gradeInfo.m_curGrade, reward, later);
    }

    /// <summary>Opens the next world for free with the reward in its purse, and takes the sold one back to its first day.</summary>
    public void Complete()
    {
        Next.UnLock(isFree: true);
        CurrencyMgr.Instance.AddGold(Next.sceneID, curReward, canAddExp: false);
        PrestigeMgr.ResetWorld(Park.sceneID);
    }
}
