/*
 * Keeps the play-time counters in the save and reports them as they grow. OnWake prepares the
 * precise timing, OnStart records the first date and opens the count at 0, and OnFrame then drives
 * two separate counts: whole minutes in UpdateTime, and attentive seconds in PreciseTiming. Each
 * new minute goes to the milestone tracker, which reads LivingDays back from here.
 */
using System.Globalization;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.PlayTime;

/// <summary>Counts the minutes played and the days since the first run, and reports them.</summary>
public sealed class QorvSDKTime : ComponentSingleton<QorvSDKTime>
{
    const int MINUTES = 60, TEN_MINUTE_CUTDOWN = 10, TIME_LIMIT = 300, MAX_TIME = 49;
    const string MINUTES_EVENT = "minutes", TEN_MINUTES_EVENT = "minutes_10", THOUSAND_MINUTES_EVENT = "minutes_thousand";
    readonly StoredString firstTime = new("QORVSDK_FIRST_TIME_KEY");
    /// <summary>
    /// Starting from -1, the ten-minute count becomes 0 at minute 10 and 1 at minute 20.
    /// </summary>
    readonly StoredInt minutes = new("QORVSDK_COUNT_MINUTE_KEY", fallback: -1), tenMinutes = new("COUNT_TEN_MINUTE_KEY", fallback: -1);
    readonly StoredInt days = new("QORVSDK_COUNT_DAY_KEY");
    readonly Interval countTime = new();
    PreciseTiming? precise;

    /// <summary>The UTC date of the first run.</summary>
    public DateTime FirstTime => StoredFirstTime() ?? Today;

    /// <summary>
    /// Compares UTC dates, not hours: a first run at 23:50 is one day old at 00:10.
    /// </summary>
    public int LivingDays => (Today - FirstTime).Days;
    public DateTime PreciseFirstOpenUtc => Precise.FirstOpenUtc;
    public double ActivePlaySeconds => Precise.ActiveSeconds;

    /// <summary>Below 0 until the first run has started.</summary>
    public int CountMinutes { get => minutes.Value; private set => minutes.Value = value; }

    public int Count10Minutes { get => tenMinutes.Value; private set => tenMinutes.Value = value; }

    /// <summary>0 during the first day; then the days counted at the first look after it, for good.</summary>
    public int CountDayKey { get => days.Value; private set => days.Value = value; }

    /// <summary>
    /// Built at first use from the coarse counts, which serve only where its own saved values are
    /// missing. An unsaved minute count is passed as 0, not as the -1 fallback.
    /// </summary>
    PreciseTiming Precise => precise ??= new(StoredFirstTime(), minutes.IsSaved ? minutes.Value : 0);

    static DateTime Today => Clock.UtcNow.UtcDateTime.Date;

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsDestroyed) Precise.Save();
    }

    protected override void OnStart()
    {
        SdkCulture.Apply();
        bool firstRun = CountMinutes < 0;
        // An unreadable date is replaced as well, and the days then count from today. This comes
        // before CheckDay, which depends on the date.
        if (firstRun || StoredFirstTime() is null)
            firstTime.Value = Today.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
        if (firstRun)
        {
            CountMinutes = 0;
            LogMinutesEvent();
        }
        CheckDay();
    }

    protected override void OnFrame()
    {
        UpdateTime();
        Precise.Count(Clock.UnscaledDelta);
    }

    protected override void OnPause(bool paused) => Precise.Pause(paused);
    protected override void OnFocus(bool focused) => Precise.Focus(focused);
    protected override void OnQuit() => Precise.Save();

    DateTime? StoredFirstTime()
    {
        // Both flags are needed: without the adjustment the parsed time would be local, and
        // midnight UTC would fall on the previous date at UTC-5.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (!firstTime.IsSaved) return null;
        return DateTime.TryParse(firstTime.Value, CultureInfo.InvariantCulture, AsUtc, out var time)
            ? time.Date
            : firstTime.Reject<DateTime?>(null);
    }

    void UpdateTime()
    {
        if (!countTime.Tick(MINUTES)) return;

        CountMinutes++;
        QorvMilestoneTracker.OnActiveMinutes(CountMinutes);
        if (CountMinutes % TEN_MINUTE_CUTDOWN == 0)
        {
            Count10Minutes++;
            SDKBundle.TrackSecondAttributionCustomEvent(TEN_MINUTES_EVENT);
        }
        // From minute 300 on, only the counters, milestones and ten-minute events continue.
        if (CountMinutes >= TIME_LIMIT) return;
        LogMinutesEvent();
        CheckDay();
    }

    void LogMinutesEvent()
    {
        SDKBundle.TrackCustomEvent(THOUSAND_MINUTES_EVENT, [CountMinutes]);
        // Minutes 0 to 49 qualify, and only while the day key is unset. UpdateTime calls this
        // before CheckDay, so the minute that discovers a new day still counts as first-day play.
        if (CountDayKey <= 0 && CountMinutes <= MAX_TIME) SDKBundle.TrackCustomEvent(MINUTES_EVENT, [CountMinutes]);
    }

    void CheckDay()
    {
        // A player who returns on day 3 gets 3, and still has 3 on day 5.
        if (CountDayKey <= 0) CountDayKey = LivingDays;
    }
}
