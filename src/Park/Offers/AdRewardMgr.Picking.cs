namespace Velmora.Park.Offers;

// The wait between offers, and which one comes next. Only one is on screen at a time.
public sealed partial class AdRewardMgr
{
    const float FlyingWait = 30;
    const int GuidedBoostGrade = 3;

    readonly List<AdRewardInfo> candidates = [];
    int showFlyCount;

    /// <summary>Seconds waited so far.</summary>
    public float curTime { get; private set; }

    /// <summary>Seconds to wait.</summary>
    public float showTime { get; private set; }

    public bool showAD { get; private set; }

    /// <summary>No offer is on screen any more, and the wait starts over.</summary>
    public void InitTime()
    {
        showAD = false;
        curTime = 0;
    }

    /// <summary>Makes the next offer due at once.</summary>
    public void SkipWait() => curTime = showTime;

    /// <summary>Shows one offer out of turn.</summary>
    public void ShowAD(ADType type)
    {
        if (showAD || GetRewardInfo(type) is not { } offer || !offer.CanShow()) return;
        showAD = true;
        curTime = 0;
        offer.Show();
    }

    void SetTime()
    {
        var tuning = JsonInfo.Current;
        showTime = tuning.qorv_fly ? FlyingWait : ToolMgr.RangeWithMax((int)tuning.bonus_frequency_min, (int)tuning.bonus_frequency_max);
    }

    void WaitForNextOffer()
    {
        if (DebugKeys.WasPressed(Key.F)) SkipWait();
        curTime += Clock.Delta;
        if (curTime < showTime || !ZelSDKMgr.Instance.IsRewardAdReady() || Pick() is not { } offer) return;
        showAD = true;
        SetTime();
        offer.Show();
    }

    /// <summary>Null while there is nothing to offer, and then the wait goes on.</summary>
    AdRewardInfo? Pick()
    {
        candidates.Clear();
        foreach (var offer in offers)
            if (offer.CanShow() && IsInDraw(offer.type)) candidates.Add(offer);
        if (candidates.Count == 0) return null;

        bool popcornsTurn = JsonInfo.Current.qorv_new_fly && showFlyCount < JsonInfo.Current.qorv_new_fly_popcorn_count;
        if (popcornsTurn && GetRewardInfo(ADType.Popcorn) is { } popcorn)
        {
            if (!popcorn.CanShow()) return null;
            showFlyCount++;
            return popcorn;
        }
        showFlyCount = 0;
        return ToolMgr.AnyOf(candidates);
    }

    static bool IsInDraw(ADType type) =>
        type == ADType.Popcorn ? JsonInfo.Current.qorv_new_fly_random_popcorn : !BattleMgr.GuideHoldsUntil(GuidedBoostGrade);
}
