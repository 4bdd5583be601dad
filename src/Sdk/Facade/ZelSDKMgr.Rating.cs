namespace Velmora.Sdk.Facade;

// The launch times, and the rating prompt that is paced by grade.
public sealed partial class ZelSDKMgr
{
    readonly StoredLong firstTime = new("FirstTimeKey"), openTime = new("OpenTimeKey"), lastRateTime = new("LastRateTimeKey");
    readonly StoredInt rateCount = new("RateCountKey"), rewardCount = new("RewardCountKey");
    readonly StoredBool hasRating = new("HasRating");

    /// <summary>The first launch on this machine. Like the other times, in Unix seconds.</summary>
    public long FirstTime => firstTime.IsSaved ? firstTime.Value : Now;

    public long OpenTime => openTime.IsSaved ? openTime.Value : Now;
    public long LastRateTime => lastRateTime.Value;

    /// <summary>How many rating prompts have been opened.</summary>
    public int RateCount => rateCount.Value;

    public int RewardCount { get => rewardCount.Value; set => rewardCount.Value = value; }

    static long Now => TimeMgr.GetTimeStamp();

    /// <summary>Asks for a rating when the total grade has reached the next of three marks, until the player agrees.</summary>
    public void ShowRate(int grade)
    {
        if (hasRating.Value || !Tuning.rating_enabled) return;
        float mark = RateCount switch
        {
            0 => Tuning.rating_display_1,
            1 => Tuning.rating_display_2,
            2 => Tuning.rating_display_3,
            _ => float.PositiveInfinity,
        };
        if (grade >= mark) OpenRateWindow();
    }

    /// <summary>Counts as a prompt even before play has started, when no window opens.</summary>
    public void OpenRateWindow()
    {
        if (GameFront.Current is { HasPlayStarted: true } game) game.OpenRatingWindow();
        rateCount.Value++;
        lastRateTime.Value = Now;
    }

    /// <summary>The player has agreed to rate the game.</summary>
    public void Rate()
    {
        hasRating.Value = true;
        QorvRateMgr.ShowRate();
    }

    /// <summary>Whether the first launch was at most so many hours ago.</summary>
    public bool TimeLimt(int hours) => Now - FirstTime <= hours * TimeSpan.SecondsPerHour;

    /// <summary>Whether this launch is old enough for a rating prompt.</summary>
    public bool ChangeWithOpen() => Now - OpenTime >= (float)Tuning.rating_time_delay;

    /// <summary>Whether the last rating prompt is old enough for another.</summary>
    public bool ChangeWithLast() => Now - LastRateTime >= (float)Tuning.rating_frequency * TimeSpan.SecondsPerHour;

    void RecordLaunch()
    {
        if (firstTime.Value == 0) firstTime.Value = Now;
        openTime.Value = Now;
    }
}
