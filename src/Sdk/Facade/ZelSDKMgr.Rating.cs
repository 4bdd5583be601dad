namespace Velmora.Sdk.Facade;

// The launch times, and the rating prompt that is paced by grade.
public sealed partial class ZelSDKMgr
{
    const string FirstTimeKey = "FirstTimeKey", OpenTimeKey = "OpenTimeKey", LastRateTimeKey = "LastRateTimeKey";
    const string RateCountKey = "RateCountKey", RewardCountKey = "RewardCountKey", HasRatingKey = "HasRating";

    /// <summary>The first launch on this machine. Like the other times, in Unix seconds.</summary>
    public long FirstTime => LocalSave.GetLong(FirstTimeKey, fallback: Now);

    public long OpenTime => LocalSave.GetLong(OpenTimeKey, fallback: Now);
    public long LastRateTime => LocalSave.GetLong(LastRateTimeKey, fallback: 0);

    /// <summary>How many rating prompts have been opened.</summary>
    public int RateCount => LocalSave.GetInt(RateCountKey);

    public int RewardCount
    {
        get => LocalSave.GetInt(RewardCountKey);
        set => LocalSave.SetInt(RewardCountKey, value);
    }

    static long Now => TimeMgr.GetTimeStamp();

    /// <summary>Asks for a rating when the total grade has reached the next of three marks, until the player agrees.</summary>
    public void ShowRate(int grade)
    {
        if (LocalSave.GetBool(HasRatingKey) || !Tuning.rating_enabled) return;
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
        LocalSave.SetInt(RateCountKey, RateCount + 1);
        LocalSave.SetLong(LastRateTimeKey, Now);
    }

    /// <summary>The player has agreed to rate the game.</summary>
    public void Rate()
    {
        LocalSave.SetBool(HasRatingKey, true);
        QorvRateMgr.ShowRate();
    }

    /// <summary>Whether the first launch was at most so many hours ago.</summary>
    public bool TimeLimt(int hours) => Now - FirstTime <= hours * TimeSpan.SecondsPerHour;

    /// <summary>Whether this launch is old enough for a rating prompt.</summary>
    public bool ChangeWithOpen() => Now - OpenTime >= (float)Tuning.rating_time_delay;

    /// <summary>Whether the last rating prompt is old enough for another.</summary>
    public bool ChangeWithLast() => Now - LastRateTime >= (float)Tuning.rating_frequency * TimeSpan.SecondsPerHour;

    static void RecordLaunch()
    {
        if (LocalSave.GetLong(FirstTimeKey, fallback: 0) == 0) LocalSave.SetLong(FirstTimeKey, Now);
        LocalSave.SetLong(OpenTimeKey, Now);
    }
}
