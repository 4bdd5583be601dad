namespace Velmora.Park.Prestige;

/// <summary>Starting a world afresh, in exchange for a lasting multiplier on its income.</summary>
public sealed class PrestigeMgr : ParkMgr<PrestigeMgr>
{
    readonly Dictionary<int, PrestigeInfo> prestigeDic = [];
    readonly StoredBool m_prestigeUnlock = new("PrestigeUnlock");

    /// <summary>The player has come far enough to be shown prestige.</summary>
    public bool PrestigeUnlock => m_prestigeUnlock.Value;

    /// <summary>Takes a world back to its first day, for a prestige or a sale. It stays bought, and keeps its best grade.</summary>
    public static void ResetWorld(int sceneID)
    {
        GradeMgr.Instance.PrestigeReset(sceneID);
        CurrencyMgr.Instance.PrestigeReset(sceneID);
        SceneMgr.Instance.PrestigeReset(sceneID);
        UpgradeMgr.Instance.PrestigeReset(sceneID);
        OrnamentMgr.Instance.PrestigeReset(sceneID);
        StationMgr.Instance.PrestigeReset(sceneID);
        PeopleMgr.Instance.PrestigeReset(sceneID);
        OtherIncomeMgr.Instance.PrestigeReset(sceneID);
        MovePointMgr.Instance.PrestigeReset(sceneID);
        // A bar that is measured in income would otherwise keep the size that the old park gave it.
        GradeMgr.Instance.GetInfo(sceneID)?.MeasureBar();
    }

    public void Init()
    {
        foreach (var world in SceneMgr.Instance.infoList) prestigeDic[world.sceneID] = new(world.sceneID);
        Messages.On<int>(SendType.Upgrade, Recount);
        Messages.On<int>(SendType.OrnamentUnlock, Recount);
        Messages.On<int>(SendType.StationUpgrade, Recount);
    }

    public PrestigeInfo? GetInfo(int sceneID) => prestigeDic.GetValueOrDefault(sceneID);

    /// <summary>What a world's tickets and level-up cash are multiplied by: 1 in a game without prestige.</summary>
    public float MultiplierOf(int sceneID) => JsonInfo.Current.prestige_enabled && GetInfo(sceneID) is { } info ? info.Multiplier : 1;

    internal void Reveal()
    {
        if (PrestigeUnlock || !JsonInfo.Current.prestige_enabled) return;
        m_prestigeUnlock.Value = true;
        Send.SendMsg(SendType.PrestigeUnlock);
    }

    void Recount(int sceneID) => GetInfo(sceneID)?.GetCurProgress();
}
