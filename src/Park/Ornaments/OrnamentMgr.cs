namespace Velmora.Park.Ornaments;

/// <summary>The ornaments of every world: one of each row of the table.</summary>
public sealed class OrnamentMgr : ParkMgr<OrnamentMgr>
{
    readonly Dictionary<int, IReadOnlyList<OrnamentInfo>> ornaments = [];

    public IReadOnlyDictionary<int, IReadOnlyList<OrnamentInfo>> infoDic => ornaments;

    public void Init()
    {
        KeepBadge(SendType.CheckOrnamentCanUp, GetCanUpgradeCount);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);
    }

    public override void Clear()
    {
        ornaments.Clear();
        base.Clear();
    }

    public void SetList(SceneInfo info)
    {
        ornaments[info.sceneID] = [.. RefOrnament.cacheMap.Values.Select(row => new OrnamentInfo(info.sceneID, row))];
        info.upgrade.CountValue(UpgradeType.Speed);
    }

    /// <summary>A world's ornaments, in table order.</summary>
    public IReadOnlyList<OrnamentInfo> GetList(int sceneID) => ornaments.GetValueOrDefault(sceneID, []);

    public OrnamentInfo? GetInfo(int sceneID, OrnType type) => GetList(sceneID).FirstOrDefault(info => info.refOrnament.OrnType == type);

    public OrnamentInfo? GetOrnUpgradeInfo(int sceneID, OrnUpgrade upgrade) =>
        GetList(sceneID).FirstOrDefault(info => info.refOrnament.OrnUpgrade == upgrade);

    /// <summary>The grades of all the ornaments that improve one thing.</summary>
    public int GetOrnTypeLv(int sceneID, OrnUpgrade type)
    {
        // Every ticket asks, so this must not allocate.
        var list = GetList(sceneID);
        int grades = 0;
        for (int i = 0; i < list.Count; i++)
            if (list[i].refOrnament.OrnUpgrade == type) grades += list[i].Grade;
        return grades;
    }

    /// <summary>The ornaments that have a grade left to build.</summary>
    public List<OrnamentInfo> CanGetOrn(int sceneID) => [.. GetList(sceneID).Where(info => !info.IsMax)];

    public bool AllMax(int sceneID) => GetList(sceneID).All(info => info.IsMax);

    /// <summary>The grades built, and the grades that there are to build.</summary>
    public void GetTotalLv(int sceneID, out int cur, out int max)
    {
        cur = GetList(sceneID).Sum(info => info.Grade);
        max = GetList(sceneID).Sum(info => info.refOrnament.MaxGrade);
    }

    /// <summary>The ornaments that the player could buy or unlock now, in the current world.</summary>
    public int GetCanUpgradeCount() => GetList(SceneMgr.Instance.CurSceneID)
        .Count(info => (info.CanUnlock() && info.CanBuy()) || (info.CanShowAD() && ZelSDKMgr.Instance.IsRewardAdReady()));

    public void PrestigeReset(int sceneID)
    {
        foreach (var info in GetList(sceneID)) info.PrestigeReset();
    }

    /// <summary>For developers: builds everything in the current world.</summary>
    public void AllOrnament()
    {
        int sceneID = SceneMgr.Instance.CurSceneID;
        foreach (var info in GetList(sceneID)) info.Grade = info.refOrnament.MaxGrade;
        Send.SendMsg(SendType.OrnamentUnlock, sceneID);
        foreach (var type in Enum.GetValues<OtherType>()) OtherIncomeMgr.Instance.UnlockType(type);
    }
}
