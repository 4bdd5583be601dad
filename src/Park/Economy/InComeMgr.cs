namespace Velmora.Park.Economy;

/// <summary>Turns the park into money: tickets, a world's income, and the cash rewards that are measured by it.</summary>
/// <remarks>Amounts pass through single precision and are truncated on purpose: the game is balanced on these figures.</remarks>
public sealed partial class InComeMgr : ParkMgr<InComeMgr>
{
    /// <summary>What a flying offer or an arrest pays, in minutes of income.</summary>
    public const float flyRewardMul = 2;

    const float LevelUpCash = 1000, LevelUpGrowth = 1.25f;
    const int ShortestPopcornWait = 30, LongestPopcornWait = 89;

    readonly Interval popcornTime = new();
    float popcornMaxTime = ShortestPopcornWait;
    bool showPopcorn;

    static int CurrentWorld => SceneMgr.Instance.CurSceneID;

    public void Init()
    {
        InitOffline();
        Messages.On<long, int>(SendType.GetIncome, (amount, sceneID) => CurrencyMgr.Instance.AddGold(sceneID, amount, canAddExp: true));
        Messages.On(SendType.HidePopcornBtn, () => showPopcorn = false);
    }

    /// <summary>Counts towards the next falling popcorn.</summary>
    public void Update()
    {
        var play = BattleMgr.Instance;
        if (showPopcorn || JsonInfo.Current.qorv_fly || !play.HasShowTutorial(TutorialType.LvUp) || play.GuideHoldsOffers) return;
        if (!popcornTime.Tick(popcornMaxTime)) return;

        popcornMaxTime = ToolMgr.RangeWithMax(ShortestPopcornWait, LongestPopcornWait);
        if (!ZelSDKMgr.Instance.IsRewardAdReady()) return;
        showPopcorn = true;
        Send.SendMsg(SendType.ShowPopcornBtn);
    }

    /// <summary>Income per second. The money boosts always count; <paramref name="ignoreAD"/> leaves out the speed boost.</summary>
    public long GetSceneIncome(SceneInfo info, bool ignoreAD)
    {
        var upgrade = info.upgrade;
        float income = upgrade.GetTicket(ignoreAD: false).Times(upgrade.carCount) / upgrade.speed;
        return (long)(ignoreAD ? income : income * AdRewardMgr.Instance.speed_Multiple);
    }

    /// <summary>One minute of a world's income.</summary>
    public long GetMinIncome(int sceneID) =>
        SceneMgr.Instance.GetSceneInfo(sceneID) is { } world ? GetSceneIncome(world, ignoreAD: true).Times(TimeSpan.SecondsPerMinute) : 0;

    /// <summary>One minute of a world's income, the unit of most rewards. World 0 is the current one.</summary>
    public long GetPopcornRewardValue(int sceneID = 0) => GetMinIncome(sceneID == 0 ? CurrentWorld : sceneID);

    public long GetLevelUpReward()
    {
        float growth = MathF.Pow(LevelUpGrowth, GradeMgr.Instance.GetGrade(CurrentWorld));
        long cash = (long)(growth * LevelUpCash * PrestigeMgr.Instance.MultiplierOf(CurrentWorld));
        return (long)(cash * ((float)GradeMgr.baseLevel / GradeMgr.Instance.roundLevel));
    }

    /// <summary>Pays the cash for the present grade, then raises the grade.</summary>
    public void LevelUp(int mul)
    {
        CurrencyMgr.Instance.AddGold(CurrentWorld, GetLevelUpReward().Times(mul), canAddExp: false);
        Send.SendMsg(SendType.LevelUp);
        BattleMgr.Instance.FinishLevelUpStep();
    }

    public long GetMascotRewardValue(int mul) => (long)(JsonInfo.Current.mascot_money * GetPopcornRewardValue().Times(mul));

    public void GetMascotReward(int mul) => Pay(GetMascotRewardValue(mul));

    public void GetPopcornReward(int mul)
    {
        Pay(GetPopcornRewardValue().Times(mul));
        showPopcorn = false;
        popcornTime.Elapsed = 0;
    }

    static void Pay(long amount) => CurrencyMgr.Instance.AddGold(CurrentWorld, amount, canAddExp: true);
}
