namespace Velmora.Park.Grades;

/// <summary>One world's grade and its experience bar.</summary>
public sealed class GradeInfo
{
    const int DefaultMaxExp = 100, ShortFirstBar = 50, GradeMaxExp = 100;

    readonly StoredInt grade, bestGrade, experience;

    public GradeInfo(int sceneID, int maxLv)
    {
        (this.sceneID, this.maxLv) = (sceneID, maxLv);
        grade = new($"Grade{sceneID}", fallback: sceneID == SceneMgr.FirstWorld ? 1 : 0, min: 0, max: TopGrade);
        bestGrade = new($"RealGrade{sceneID}", fallback: Math.Min(grade.Value, maxLv), min: 0, max: maxLv);
        experience = new($"Exp{sceneID}", min: 0);
        MeasureBar();
    }

    public int sceneID { get; }
    public int maxLv { get; }
    public int m_curGrade => grade.Value;
    public int m_curExp => experience.Value;
    public int m_maxExp { get; private set; }

    /// <summary>The best grade ever reached here, which a prestige does not take away.</summary>
    public int m_realGrade => bestGrade.Value;

    /// <summary>The bar is full, and stays so until the level-up is collected.</summary>
    public bool canLvUp { get; private set; }

    public bool CanRise => m_curGrade < TopGrade;

    // Where parks are sold, grades keep counting past the world's last one.
    int TopGrade => JsonInfo.Current.qorv_old_world_sell ? GradeMgr.HighestGrade : maxLv;
    bool IsCurrent => sceneID == SceneMgr.Instance.CurSceneID;

    /// <summary>A world at grade 0 needs no experience, so its bar is full.</summary>
    public float GetProgress() => m_maxExp > 0 ? (float)m_curExp / m_maxExp : 1;

    public float GetLvProgress() => (float)m_curGrade / maxLv;

    public int GetMaxExp()
    {
        var tuning = JsonInfo.Current;
        return GradeMgr.Instance.expType switch
        {
            ExpType.BaseOnTime => tuning.max_exp_base_on_time,
            ExpType.BaseOnIncome =>
                (int)((m_curGrade > 1 ? tuning.max_exp_mul_base_on_income : 1) * InComeMgr.Instance.GetMinIncome(sceneID)),
            _ => (tuning.qorv_balancing ? ShortFirstBar : DefaultMaxExp) + GradeMaxExp * (m_curGrade - 1),
        };
    }

    public void AddExp(int amount)
    {
        if (!CanRise || canLvUp) return;
        long gain = (long)amount * (int)AdRewardMgr.Instance.exp_Multiple;
        SetExp((int)Math.Clamp(m_curExp + gain, 0, int.MaxValue));
    }

    public void LvUp()
    {
        if (!CanRise) return;
        SetExp(0);
        StartGrade(m_curGrade + 1);
        KeepBestGrade();
    }

    public void SetGrade(int newGrade)
    {
        ChangeGrade(Math.Clamp(newGrade, 0, TopGrade));
        KeepBestGrade();
        MeasureBar();
    }

    public void PrestigeReset()
    {
        // An unwritten best grade reads as the grade, and so would fall with it.
        bestGrade.Value = m_realGrade;
        SetExp(0);
        StartGrade(1);
    }

    internal void MeasureBar()
    {
        m_maxExp = GetMaxExp();
        canLvUp = CanRise && m_curExp >= m_maxExp;
    }

    internal void SetExp(int value)
    {
        int change = value - m_curExp;
        experience.Value = value;
        bool full = CanRise && value >= m_maxExp;
        canLvUp |= full;
        if (!IsCurrent) return;
        if (full) Send.SendMsg(SendType.CanLevelUp);
        Send.SendMsg(SendType.ExpChange, change, value, m_maxExp);
    }

    void StartGrade(int newGrade)
    {
        ChangeGrade(newGrade);
        canLvUp = false;
        m_maxExp = GetMaxExp();
    }

    void ChangeGrade(int newGrade)
    {
        int change = newGrade - m_curGrade;
        grade.Value = newGrade;
        if (IsCurrent) Send.SendMsg(SendType.GradeChange, change, newGrade);
    }

    void KeepBestGrade()
    {
        if (m_realGrade < m_curGrade) bestGrade.Value = Math.Min(m_curGrade, maxLv);
    }
}
