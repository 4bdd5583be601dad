namespace Velmora.Park.Ornaments;

/// <summary>One ornament of one world. It becomes buyable at a grade, and is then built up one grade of its own at a time.</summary>
public sealed class OrnamentInfo
{
    /// <summary>How many grades early a rewarded offer can make an ornament buyable.</summary>
    const int EarlyGrades = 2;

    readonly StoredInt m_grade;
    readonly StoredBool m_canBuy;

    public OrnamentInfo(int index, RefOrnament row)
    {
        (sceneID, refOrnament) = (index, row);
        m_grade = new($"{sceneID}_OrnamentGradeKey_{row.Index}", min: 0, max: row.MaxGrade);
        m_canBuy = new($"{sceneID}_OrnamentCanBuyKey_{row.Index}");
        needLv = GetNeedGrade();
    }

    public int sceneID { get; }
    public RefOrnament refOrnament { get; }

    /// <summary>The player's grade from which it can be bought.</summary>
    public int needLv { get; }

    public int Grade
    {
        get => m_grade.Value;
        internal set
        {
            m_grade.Value = value;
            UpgradeMgr.Instance.GetUpgradeInfo(sceneID)?.CountValue(UpgradeType.Speed);
        }
    }

    public bool NowCanBuy { get => m_canBuy.Value; private set => m_canBuy.Value = value; }
    public bool IsUnlock => Grade > 0;
    public bool IsMax => Grade >= refOrnament.MaxGrade;

    // With prestige each world is climbed by itself, and more than once.
    int PlayerGrade => JsonInfo.Current.prestige_enabled ? GradeMgr.Instance.GetGrade(sceneID) : GradeMgr.Instance.CurGrade;

    public int GetNeedGrade()
    {
        int condition = TaskMgr.Instance.GetTaskInfo(refOrnament.TaskID)?.refTask.Condition ?? 0;
        return JsonInfo.Current.prestige_enabled ? condition : condition + (SceneMgr.Instance.GetSceneInfo(sceneID)?.unlockLevel ?? 0);
    }

    // Single precision on purpose, as every price is.
    public long GetCost() => (long)(float)(refOrnament.Cost * (Grade + 1L));

    /// <summary>There is a next grade, and the gold for it.</summary>
    public bool CanUnlock() => !IsMax && CurrencyMgr.Instance.GetGold(sceneID) >= GetCost();

    /// <summary>The player's grade allows it. Once true, this is remembered.</summary>
    public bool CanBuy()
    {
        if (PlayerGrade >= needLv) NowCanBuy = true;
        return NowCanBuy;
    }

    /// <summary>It is nearly within reach, so a rewarded offer can make it buyable now.</summary>
    public bool CanShowAD() => !NowCanBuy && JsonInfo.Current.rv_for_upgrade && needLv - PlayerGrade is > 0 and <= EarlyGrades;

    public void ADUnlock() => NowCanBuy = true;

    /// <summary>Builds the next grade.</summary>
    public void UnLock(bool isFree)
    {
        if (IsMax || !(isFree || CanUnlock())) return;

        long cost = GetCost();
        Grade++;
        if (!isFree) CurrencyMgr.Instance.AddGold(sceneID, -cost, canAddExp: true);
        SendEvent();
        ZelSDKMgr.Instance.ShowUpgrade();
    }

    public void PrestigeReset()
    {
        Grade = 0;
        NowCanBuy = false;
    }

    void SendEvent()
    {
        string name = refOrnament.OrnamentName;
        if (refOrnament.OrnUpgrade == OrnUpgrade.Speed) Send.SendMsg(SendType.Upgrade, sceneID, UpgradeType.Speed);
        Send.SendMsg(SendType.OtherIncomeUnlcok, name, Grade);
        Log.Info($"【log】name :{sceneID}_{name},level : {Grade}");
        ZelSDKMgr.Instance.LogEvent($"ornamentUpgrade:{sceneID:000}_{name}:{Grade:000}");
    }
}
