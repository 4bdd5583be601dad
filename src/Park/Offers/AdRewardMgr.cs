namespace Velmora.Park.Offers;

/// <summary>The timed boosts and the double-gold bonus, and the multipliers through which the rest of the park feels them.</summary>
public sealed partial class AdRewardMgr : ParkMgr<AdRewardMgr>
{
    const float ExpBoost = 2, SpeedBoost = 1.5f, IncomeBoost = 2;

    // Whatever the tuning asks: visitors take a step each frame for every multiple of speed.
    const float StrongestBoost = 1000;

    readonly List<AdRewardInfo> offers = [];
    readonly StoredBool m_freePopcorn = new("FreePopcorn", fallback: true);
    bool pause;

    public IReadOnlyList<AdRewardInfo> adList => offers;

    /// <summary>Null until <see cref="Init"/>, so what start-up works out before that is not doubled.</summary>
    public DoubleGoldBonus? DoubleGold { get; private set; }

    public float exp_Multiple { get; private set; } = 1;
    public float speed_Multiple { get; private set; } = 1;
    public float goldRewardMul { get; private set; } = 1;

    /// <summary>The income boost and the double-gold bonus together.</summary>
    public float gold_Multiple => goldRewardMul * (DoubleGold?.doubleGold ?? 1);

    public bool IsSpeedBoosted => speed_Multiple > 1;

    /// <summary>The steps that people on foot take each frame. Under the speed boost they outpace the cars, to keep them filled.</summary>
    public int WalkingSteps => IsSpeedBoosted ? (int)MathF.Ceiling(speed_Multiple) + 1 : 1;

    /// <summary>The first popcorn is still free.</summary>
    public bool FreePopcorn { get => m_freePopcorn.Value; set => m_freePopcorn.Value = value; }

    public void Init()
    {
        DoubleGold = new();
        offers.Clear();
        offers.AddRange(new(ADType.Exp), new(ADType.InCome), new(ADType.Speed));
        if (JsonInfo.Current.qorv_fly || JsonInfo.Current.qorv_new_fly) offers.Add(new(ADType.Popcorn));

        Messages.On<bool>(SendType.ShowADPause, paused => pause = paused);
        Messages.On<float>(SendType.GetDoubleGold, DoubleGold.Take);
        Messages.On(SendType.CheckAD, WithdrawOffers);
        Messages.On(SendType.RefreshJson, SetTime);
        Messages.On<SceneInfo>(SendType.SceneChange, OnSceneChange);
        SetTime();
    }

    public void Update()
    {
        foreach (var offer in offers) offer.Update(pause);
        if (!showAD)
        {
            if (BattleMgr.Instance.GuideHoldsOffers) return;
            WaitForNextOffer();
        }
        DoubleGold?.Update();
    }

    public AdRewardInfo? GetRewardInfo(ADType type)
    {
        foreach (var offer in offers)
            if (offer.type == type) return offer;
        return null;
    }

    /// <summary>The boosts that could be taken now.</summary>
    public List<AdRewardInfo> GetQorvFlyOrnAds() => offers.FindAll(offer => offer.CanUse() && offer.type != ADType.Popcorn);

    /// <summary>The double-gold takes left today.</summary>
    public int LastCount() => DoubleGold?.TakesLeft ?? 0;

    public void ShowDoubleBtn() => DoubleGold?.CheckNow();

    public void TimePause(bool pause) => DoubleGold?.TimePause(pause);

    internal void SetBoost(ADType type, bool on)
    {
        float Strength(float boost) => on ? Math.Clamp(boost * JsonInfo.Current.bonus_power, 0, StrongestBoost) : 1;

        if (type == ADType.Exp) exp_Multiple = Strength(ExpBoost);
        else if (type == ADType.Speed) speed_Multiple = Strength(SpeedBoost);
        else if (type == ADType.InCome) goldRewardMul = Strength(IncomeBoost);
    }

    void WithdrawOffers()
    {
        DoubleGold?.Withdraw();
        foreach (var offer in offers) offer.Reset();
    }

    // An offer that came while the player looked at a locked world is made again in a bought one.
    void OnSceneChange(SceneInfo world)
    {
        if (!pause || !world.IsUnlock) return;
        pause = false;
        if (offers.Find(offer => offer.state == AdState.Show) is { } waiting) Send.SendMsg(SendType.ShowADBtn, waiting);
    }
}
