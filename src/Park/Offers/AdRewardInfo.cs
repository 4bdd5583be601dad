namespace Velmora.Park.Offers;

/// <summary>Where an <see cref="AdRewardInfo"/> is in its round.</summary>
public enum AdState { Cooling, Ready, Show, InUse }

/// <summary>One timed offer: ready, on show, running as a boost, then cooling for a moment.</summary>
public sealed class AdRewardInfo(ADType type)
{
    const float CoolingSeconds = 1;

    public ADType type { get; } = type;
    public AdState state { get; private set; } = AdState.Ready;

    /// <summary>Seconds of the boost left.</summary>
    public float curTime { get; private set; }

    public float maxTime { get; private set; } = JsonInfo.Current.bonus_duration;

    /// <summary>Seconds on show left.</summary>
    public float showTime { get; private set; }

    public float coolingTime { get; private set; }

    /// <summary>The player is deciding, so every timer of this offer stands still.</summary>
    public bool inWatching { get; set; }

    public bool CanShow() => state == AdState.Ready && type switch
    {
        ADType.Exp => JsonInfo.Current.bonus_xp_enable,
        ADType.Speed => JsonInfo.Current.bonus_speed_enable,
        ADType.InCome => JsonInfo.Current.bonus_money_enable,
        _ => true,
    };

    public bool CanUse() => state is AdState.Ready or AdState.Show;

    /// <summary>The share of the boost that is left.</summary>
    public float GetRewardProgress() => maxTime > 0 ? curTime / maxTime : 0;

    public void Show()
    {
        if (state != AdState.Ready) return;
        var tuning = JsonInfo.Current;
        state = AdState.Show;
        showTime = tuning.qorv_fly ? tuning.flying_duration : tuning.bonus_display_time;
        Send.SendMsg(tuning.qorv_fly ? SendType.ShowQorvFly : SendType.ShowADBtn, this);
    }

    /// <summary>The player caught the offer in flight, so it stands even if it had run out or been withdrawn.</summary>
    public void Renew()
    {
        if (state != AdState.InUse) state = AdState.Show;
    }

    /// <summary>The player took the offer. With <paramref name="resetTime"/> the wait for the next one starts over.</summary>
    public void StartRewardTime(bool resetTime)
    {
        inWatching = false;
        if (state != AdState.Show && !JsonInfo.Current.qorv_new_fly) return;
        state = AdState.InUse;
        maxTime = JsonInfo.Current.bonus_duration;
        curTime = maxTime;
        AdRewardMgr.Instance.SetBoost(type, on: true);
        if (resetTime) AdRewardMgr.Instance.InitTime();
        Send.SendMsg(SendType.GetADReward, type, true);
    }

    /// <summary>The player declined the offer.</summary>
    public void Reset()
    {
        if (state != AdState.Show) return;
        inWatching = false;
        showTime = 0;
        state = AdState.Ready;
        AdRewardMgr.Instance.InitTime();
    }

    internal void Update(bool pause)
    {
        if (inWatching) return;
        if (state == AdState.InUse) RunBoost();
        else if (state == AdState.Show && !pause) WaitForPlayer();
        else if (state == AdState.Cooling) CoolDown();
    }

    void RunBoost()
    {
        curTime -= Clock.Delta;
        if (curTime <= 0)
        {
            StartCooling();
            AdRewardMgr.Instance.SetBoost(type, on: false);
            Send.SendMsg(SendType.GetADReward, type, false);
        }
        Send.SendMsg(SendType.StartRewardTime);
    }

    void WaitForPlayer()
    {
        showTime -= Clock.Delta;
        if (showTime > 0) return;
        StartCooling();
        AdRewardMgr.Instance.InitTime();
    }

    void CoolDown()
    {
        coolingTime -= Clock.Delta;
        if (coolingTime <= 0) state = AdState.Ready;
    }

    void StartCooling()
    {
        state = AdState.Cooling;
        coolingTime = CoolingSeconds;
    }
}
