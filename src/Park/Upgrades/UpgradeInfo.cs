namespace Velmora.Park.Upgrades;

/// <summary>One world's upgrades: what a rider pays, how long a lap takes, and how many cars there are.</summary>
public sealed partial class UpgradeInfo
{
    const int FirstTicket = 50, FirstLapSeconds = 15, TicketPercentPerOrnamentGrade = 10;
    const float SecondsSavedPerLevel = 0.5f, ShortestLap = 1;

    readonly Dictionary<UpgradeType, UpgradeInfoData> dataDic = [];
    readonly Dictionary<UpgradeType, StoredInt> lvDic = [];

    public UpgradeInfo(int index)
    {
        sceneID = index;
        foreach (var type in UpgradeMgr.typeList)
        {
            lvDic[type] = new($"{sceneID}_{type}", fallback: 1, min: 1, max: GetMaxValue(type));
            dataDic[type] = UpgradeInfoData.For(type);
            dataDic[type].CountDefaultCost(GetLv(type));
        }
        CountValues();
    }

    public int sceneID { get; }

    /// <summary>The ticket that the level alone gives.</summary>
    public long defaultTicket { get; private set; }

    /// <summary>Seconds that a lap takes.</summary>
    public float speed { get; private set; }

    public int carCount { get; private set; }

    public int GetLv(UpgradeType type) => lvDic[type].Value;
    public bool IsMax(UpgradeType type) => GetLv(type) >= GetMaxValue(type);

    public int GetMaxValue(UpgradeType type) =>
        type switch { UpgradeType.Ticket or UpgradeType.Speed => 20, UpgradeType.Cars => 25, _ => 1 };

    /// <summary>The value at level 1.</summary>
    public int GetBaseValue(UpgradeType type) =>
        type switch { UpgradeType.Ticket => FirstTicket, UpgradeType.Speed => FirstLapSeconds, UpgradeType.Cars => 1, _ => 0 };

    /// <summary>How many times better than at level 1, as the player is shown it.</summary>
    public float GetAdd(UpgradeType type) => type switch
    {
        UpgradeType.Ticket => (float)GetTicket(ignoreAD: false) / FirstTicket,
        UpgradeType.Speed => 1 / speed / (1f / FirstLapSeconds),
        UpgradeType.Cars => carCount,
        _ => 0,
    };

    /// <summary>What a rider pays, with prestige and ornaments, and with the money boosts unless they are ignored.</summary>
    public long GetTicket(bool ignoreAD)
    {
        float boost = ignoreAD ? 1 : AdRewardMgr.Instance.gold_Multiple;
        float ticket = PrestigeMgr.Instance.MultiplierOf(sceneID) * (boost * defaultTicket);
        int percent = 100 + TicketPercentPerOrnamentGrade * OrnamentMgr.Instance.GetOrnTypeLv(sceneID, OrnUpgrade.Ticket);
        return (long)((double)ticket * percent / 100);
    }

    public void CountValue(UpgradeType type)
    {
        if (type == UpgradeType.Ticket) defaultTicket = UpgradeMgr.CountTicket(FirstTicket, GetLv(type));
        else if (type == UpgradeType.Cars) carCount = GetLv(type);
        else
        {
            int levels = GetLv(type) - 1 + OrnamentMgr.Instance.GetOrnTypeLv(sceneID, OrnUpgrade.Speed);
            speed = Math.Max(FirstLapSeconds - levels * SecondsSavedPerLevel, ShortestLap);
        }
    }

    public void PrestigeReset()
    {
        foreach (var type in UpgradeMgr.typeList)
        {
            SetLv(type, 1);
            Send.SendMsg(SendType.Upgrade, sceneID, type);
        }
    }

    internal void CountValues()
    {
        foreach (var type in UpgradeMgr.typeList) CountValue(type);
    }

    void SetLv(UpgradeType type, int level)
    {
        lvDic[type].Value = level;
        dataDic[type].CountDefaultCost(level);
        CountValue(type);
    }
}
