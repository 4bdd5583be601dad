namespace Velmora.Park.Upgrades;

// Prices and purchases.
public sealed partial class UpgradeInfo
{
    const int CarsPerTrackLevel = 5, GuidedCarTickets = 2, FreeUpgradeGrade = 2, FreeUpgradeMinutes = 3;
    const float CarsDiscount = 0.35f;

    /// <summary>The price of the level after a given one, or for 0 after the present one.</summary>
    public long GetCost(UpgradeType type, int lv = 0)
    {
        int level = lv == 0 ? GetLv(type) : lv;
        long price = dataDic[type].GetCost(lv);
        if (type != UpgradeType.Cars) return UpgradeMgr.Discounted(price, sceneID, level);

        bool guidedPurchase = sceneID == SceneMgr.FirstWorld && level == 1 && JsonInfo.Current.qorv_tutorial;
        if (guidedPurchase) return GetTicket(ignoreAD: false).Times(GuidedCarTickets);
        return UpgradeMgr.Discounted(price, sceneID, level, CarsDiscount);
    }

    public bool CanUpgrade(UpgradeType type)
    {
        if (type != UpgradeType.Ticket && BattleMgr.Instance.GetCurType() == TutorialType.TicketUpgrade) return false;
        return !IsMax(type) && CurrencyMgr.Instance.GetGold(sceneID) >= GetCost(type);
    }

    /// <summary>Whether a free upgrade is on offer. It gives two levels if three minutes of income would buy them, else one.</summary>
    public bool CanFreeUpgrade(UpgradeType type, out int lv)
    {
        lv = 0;
        if (!JsonInfo.Current.qorv_free_upgrade || GradeMgr.Instance.CurGrade < FreeUpgradeGrade) return false;
        if (!ZelSDKMgr.Instance.IsRewardAdReady()) return false;

        int level = GetLv(type);
        long budget = InComeMgr.Instance.GetPopcornRewardValue().Times(FreeUpgradeMinutes);
        bool coversTwo = level + 2 <= GetMaxValue(type) && budget >= GetCost(type, level).Plus(GetCost(type, level + 1));
        lv = coversTwo ? 2 : 1;
        return true;
    }

    /// <summary>Raises the level, no further than its maximum, for the price of one level or for nothing.</summary>
    public void LvUp(UpgradeType type, bool free, int addLv)
    {
        if (addLv < 1 || IsMax(type) || !(free || CanUpgrade(type))) return;

        long cost = GetCost(type);
        if (type == UpgradeType.Ticket && !BattleMgr.Instance.HasShowTutorial(TutorialType.LvUp)) BattleMgr.Instance.NextTutorial();
        SetLv(type, GetLv(type) + Math.Min(addLv, GetMaxValue(type) - GetLv(type)));
        if (!free) CurrencyMgr.Instance.AddGold(sceneID, -cost, canAddExp: true);
        Send.SendMsg(SendType.Upgrade, sceneID, type);
        ZelSDKMgr.Instance.ShowUpgrade();
        if (type == UpgradeType.Cars)
            SceneMgr.Instance.GetSceneInfo(sceneID)?.RefreshRoadLv((carCount - 1) / CarsPerTrackLevel + 1, showTip: true);
    }
}
