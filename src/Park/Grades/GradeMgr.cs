namespace Velmora.Park.Grades;

/// <summary>Where experience comes from: laps, gold earned, or time.</summary>
public enum ExpType { Default, BaseOnIncome, BaseOnTime }

/// <summary>Each world's grade, and the total grade that opens up the game.</summary>
public sealed class GradeMgr : ParkMgr<GradeMgr>
{
    /// <summary>The number of grades per world for which the level-up cash was balanced.</summary>
    public const int baseLevel = 20;

    internal const int HighestGrade = 9999;

    const float refreshTime = 1;
    readonly OrderedDictionary<int, GradeInfo> gradeDic = [];
    readonly StoredInt m_curGrade = new("Grade", fallback: 1, min: 1, max: HighestGrade);
    readonly StoredBool m_migrated = new("1.8.0-Grade");
    readonly StoredInt m_curExp = new("Exp", min: 0);
    readonly Interval sinceTimedExp = new();

    /// <summary>The total grade: the sum of every world's best. It never falls.</summary>
    public int CurGrade
    {
        get => m_curGrade.Value;
        private set
        {
            int change = value - m_curGrade.Value;
            m_curGrade.Value = value;
            Send.SendMsg(SendType.TotalGradeChange);
            Send.SendMsg(SendType.GradeChange, change, value);
            TaskMgr.Instance.TaskValueChange(TaskType.GradeNum, value);
            ZelSDKMgr.Instance.ShowRate(value);
            ZelSDKMgr.Instance.LogEvent($"level_achieved:{value - 1}");
        }
    }

    /// <summary>The single experience of an old save, from before each world had its own.</summary>
    public int CurExp { get => m_curExp.Value; set => m_curExp.Value = value; }

    /// <summary>Grades per world.</summary>
    public int roundLevel { get; private set; }

    public ExpType expType { get; private set; }

    public void Init()
    {
        Messages.On<int, int>(SendType.AddExp, (sceneID, amount) => GetInfo(sceneID)?.AddExp(amount));
        Messages.On(SendType.LevelUp, OnLevelUp);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);

        var tuning = JsonInfo.Current;
        expType = tuning.balancing_type switch { 2 => ExpType.BaseOnIncome, 3 => ExpType.BaseOnTime, _ => ExpType.Default };
        int levels = expType == ExpType.BaseOnTime ? tuning.world_levels_base_on_time : (int)tuning.world_levels_gap;
        roundLevel = Math.Clamp(levels, 1, HighestGrade);
        foreach (int sceneID in RefScene.cacheMap.Keys) gradeDic[sceneID] = new(sceneID, maxLv: roundLevel);
    }

    /// <summary>A bar that is measured in income can be measured only once the worlds exist.</summary>
    public void MeasureBars()
    {
        foreach (var info in gradeDic.Values) info.MeasureBar();
    }

    public void Update()
    {
        if (expType != ExpType.BaseOnTime || !sinceTimedExp.Tick(refreshTime)) return;
        foreach (var info in gradeDic.Values)
            if (SceneMgr.Instance.GetSceneInfo(info.sceneID) is { IsUnlock: true }) info.AddExp(1);
    }

    public GradeInfo? GetInfo(int sceneID) => gradeDic.TryGetValue(sceneID, out var info) ? info : null;
    public bool CanLvUp(int sceneID) => GetInfo(sceneID)?.canLvUp ?? false;
    public float GetProgress(int sceneID) => GetInfo(sceneID)?.GetProgress() ?? 0;
    public int GetGrade(int sceneID) => GetInfo(sceneID)?.m_curGrade ?? CurGrade;

    public void PrestigeReset(int sceneID) => GetInfo(sceneID)?.PrestigeReset();

    /// <summary>Levels a world up a number of times, without the cash.</summary>
    public void AddGrade(int sceneID, int grade)
    {
        for (int i = 0; i < Math.Min(grade, HighestGrade); i++) GetInfo(sceneID)?.LvUp();
        CountTotal();
    }

    public void SetGrade(int sceneID, int grade)
    {
        GetInfo(sceneID)?.SetGrade(grade);
        CountTotal();
    }

    /// <summary>Fills the worlds in order from an old save's single grade. Its experience goes to the one that is left part full.</summary>
    public void NewVersionGrade()
    {
        if (m_migrated.IsSaved) return;
        m_migrated.Value = true;

        int left = CurGrade;
        foreach (var info in gradeDic.Values)
        {
            if (left <= 0) return;
            info.SetGrade(Math.Min(left, roundLevel));
            if (left < roundLevel) info.SetExp(CurExp);
            left -= roundLevel;
        }
    }

    void OnLevelUp()
    {
        AddGrade(SceneMgr.Instance.CurSceneID, 1);
        Send.SendMsg(SendType.CanLevelUp);
        SDKBundle.LevelTotalEvent();
    }

    void CountTotal()
    {
        int sum = gradeDic.Values.Sum(info => info.m_realGrade);
        if (sum > CurGrade) CurGrade = sum;
    }
}
