using Velmora.Sdk.Core;

namespace Velmora.Sdk.Facade;

// The launch times, and the rating prompt that is paced by grade.
public sealed partial class ZelSDKMgr
{
    const string FirstTimeKey = "FirstTimeKey", OpenTimeKey = "OpenTimeKey", LastRateTimeKey = "LastRateTimeKey";
    const string RateCountKey = "RateCountKey", RewardCountKey = "RewardCountKey", HasRatingKey = "HasRating";

    /// <summary>The first launch on this machine. Like the other times, in Unix seconds.</summary>
    public long FirstTime => ReadTime(FirstTimeKey, fallback: Now);

    public long OpenTime => ReadTime(OpenTimeKey, fallback: Now);
    public long LastRateTime => ReadTime(LastRateTimeKey, fallback: 0);

    /// <summary>How many rating prompts have been opened.</summary>
    public int RateCount => Preferences.Current.ReadInt(RateCountKey);

    public int RewardCount
    {
        get => Preferences.Current.ReadInt(RewardCountKey);
        set => Preferences.Current.Write(RewardCountKey, value);
    }

    static long Now => TimeMgr.GetTimeStamp(true);

    /// <summary>Asks for a rating when the total grade has reached the next of three marks, until the player agrees.</summary>
    public void ShowRate(int grade)
    {
        if (Preferences.Current.ReadInt(HasRatingKey) == 1 || !Tuning.rating_enabled) return;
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
        Preferences.Current.Write(RateCountKey, RateCount + 1);
        StoreNow(LastRateTimeKey);
    }

    /// <summary>The player has agreed to rate the game.</summary>
    public void Rate()
    {
        Preferences.Current.Write(HasRatingKey, 1);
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
        if (ReadTime(FirstTimeKey, fallback: 0) == 0) StoreNow(FirstTimeKey);
        StoreNow(OpenTimeKey);
    }

    static long ReadTime(string key, long fallback)
    {
        if (!Preferences.Current.Has(key)) return fallback;
        return long.TryParse(Preferences.Current.ReadText(key), out long time) ? time : Preferences.Current.Reject(key, fallback);
    }

    static void StoreNow(string key) => Preferences.Current.Write(key, SdkCulture.Text(Now));
}
