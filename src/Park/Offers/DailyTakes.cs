namespace Velmora.Park.Offers;

/// <summary>How often double gold has been taken. The count starts afresh at the first start a whole day after it last did.</summary>
sealed class DailyTakes
{
    const string LastDateKey = "DoubleLastDate";

    readonly StoredInt m_doubleCount = new("DoubleCount", min: 0, max: int.MaxValue - 1);
    readonly StoredLong m_lastDate;
    readonly int maxCount = JsonInfo.Current.permanent_bonus_stack_number;

    public DailyTakes()
    {
        long now = TimeMgr.GetTimeStamp();
        long yesterday = TimeMgr.GetTimeStamp(Clock.UtcNow.UtcDateTime.Date.AddDays(-1));
        m_lastDate = new(LastDateKey, fallback: yesterday);
        if (LastDate < 0 || LastDate > now) LastDate = m_lastDate.Reject(yesterday);
        if ((Clock.LocalNow.Date - TimeMgr.TimeSpanToDateTime(LastDate)).Days < 1) return;

        LastDate = now;
        DoubleCount = 0;
    }

    public int DoubleCount { get => m_doubleCount.Value; set => m_doubleCount.Value = value; }

    /// <summary>When the count last started afresh, in Unix seconds.</summary>
    public long LastDate { get => m_lastDate.Value; private set => m_lastDate.Value = value; }

    public int Left => Math.Max(maxCount - DoubleCount, 0);
}
