namespace Velmora.Park.Upgrades;

/// <summary>What can be upgraded on a ride.</summary>
public enum UpgradeType { Ticket, Speed, Cars }

/// <summary>The ticket, speed and cars upgrades of every world.</summary>
public sealed partial class UpgradeMgr : ParkMgr<UpgradeMgr>
{
    readonly Dictionary<int, UpgradeInfo> upgrades = [];

    public static IReadOnlyList<UpgradeType> typeList { get; } = Enum.GetValues<UpgradeType>();

    public void Init()
    {
        KeepBadge(SendType.CheckUpgrade, GetCanUpgradeCount);
        Messages.On<int>(SendType.OrnamentUnlock, sceneID => GetUpgradeInfo(sceneID)?.CountValues());
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);
    }

    public override void Clear()
    {
        upgrades.Clear();
        base.Clear();
    }

    public UpgradeInfo SetUpgrade(int index) => upgrades[index] = new(index);

    public UpgradeInfo? GetUpgradeInfo(int index) => upgrades.GetValueOrDefault(index);

    public bool AllMax(int sceneID) => GetUpgradeInfo(sceneID) is { } info && typeList.All(info.IsMax);

    /// <summary>The upgrades that the player could buy now, in the current world.</summary>
    public int GetCanUpgradeCount() => typeList.Count(SceneMgr.Instance.CurScene.upgrade.CanUpgrade);

    /// <summary>The levels bought, and the levels that there are to buy.</summary>
    public void GetTotalLv(int sceneID, out int cur, out int max)
    {
        cur = 0;
        max = 0;
        if (GetUpgradeInfo(sceneID) is not { } info) return;
        cur = typeList.Sum(type => info.GetLv(type) - 1);
        max = typeList.Sum(type => info.GetMaxValue(type) - 1);
    }

    public void PrestigeReset(int sceneID) => GetUpgradeInfo(sceneID)?.PrestigeReset();
}
