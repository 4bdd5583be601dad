namespace Velmora.Park.Offers;

/// <summary>How often double gold has been taken. The count starts afresh at the first start a whole day after it last did.</summary>
sealed class DailyTakes
{
    const string LastDateKey = "DoubleLastDate";

    readonly StoredInt m_doubleCount = new("DoubleCount", min: 0, max: int.MaxValue - 1);
    readonly int maxCount = JsonInfo.Current.permanent_bonus_stack_number;

    public DailyTakes()
    {
        long now = TimeMgr.GetTimeStamp(true);
        long yesterday = TimeMgr.GetTimeStamp(Clock.UtcNow.UtcDateTime.Date.AddDays(-1), true);
        long lastReset = LocalSave.GetLong(LastDateKey, yesterday);
        if (lastReset < 0 || lastReset > now) lastReset = Preferences.Current.Reject(LastDateKey, yesterday);
        if ((Clock.LocalNow.Date - TimeMgr.TimeSpanToDateTime(lastReset)).Days < 1) return;

        LocalSave.SetLong(LastDateKey, now);
        m_doubleCount.Value = 0;
    }

    public int Left => Math.Max(maxCount - m_doubleCount.Value, 0);

    public void Count() => m_doubleCount.Value++;
}
