namespace Velmora.Park.Prestige;

/// <summary>One world's prestige. The more that was built there, the more a reset gains.</summary>
public sealed partial class PrestigeInfo
{
    public const int MaxLevel = 10;

    // Far more than a world has to buy, and little enough to keep a damaged save's multiplier finite.
    const int MostProgress = 1000;

    readonly StoredInt m_Level, m_totalUpgrade;
    readonly StoredFloat m_Multiplier;

    public PrestigeInfo(int sceneID)
    {
        this.sceneID = sceneID;
        m_Level = new($"PrestigeLevel_{sceneID}", min: 0, max: MaxLevel);
        m_Multiplier = new($"PrestigeMultiplier_{sceneID}", fallback: 1, min: 1, max: GoldInfo.Cap);
        m_totalUpgrade = new($"PrestigeTotalUpgrade{sceneID}", min: 0, max: MostProgress);
        GetCurProgress();
    }

    public int sceneID { get; }
    public int Level => m_Level.Value;
    public float Multiplier => m_Multiplier.Value;

    /// <summary>The most upgrade, ornament and station levels that the world has had since its last prestige.</summary>
    public int curTotalUpgrade => m_totalUpgrade.Value;

    public bool IsMax() => Level >= MaxLevel;

    /// <summary>The gain per hundred levels of progress.</summary>
    public float GetBonus(bool watchAD) => watchAD ? JsonInfo.Current.prestige_multiplier_rv : JsonInfo.Current.prestige_multiplier;

    /// <summary>Counts the world's levels again, and gives the progress.</summary>
    public int GetCurProgress()
    {
        UpgradeMgr.Instance.GetTotalLv(sceneID, out int upgrades, out _);
        OrnamentMgr.Instance.GetTotalLv(sceneID, out int ornaments, out _);
        StationMgr.Instance.GetTotalLv(sceneID, out int station, out _);
        int total = upgrades + ornaments + station;
        if (total > curTotalUpgrade) m_totalUpgrade.Value = total;
        return curTotalUpgrade;
    }

    public bool CanLvUp() => GetCurProgress() >= JsonInfo.Current.prestige_minimum;

    public void LvUp(bool watchAD)
    {
        if (IsMax()) return;
        m_Multiplier.Value = Math.Min(m_Multiplier.Value * (1 + GetBonus(watchAD) * curTotalUpgrade * 0.01f), GoldInfo.Cap);
        m_Level.Value++;
        Reset();
        m_totalUpgrade.Value = 0;
    }

    /// <summary>Takes the world back to its first day, and shows it.</summary>
    public void Reset()
    {
        PrestigeMgr.ResetWorld(sceneID);
        SceneMgr.Instance.ChangeScene(sceneID);
    }
}
