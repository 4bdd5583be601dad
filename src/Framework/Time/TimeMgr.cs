using System.Globalization;

namespace Velmora.Framework.Time;

/// <summary>The Unix time that stored timestamps use, and how long the player was away.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    readonly StoredTime quitRecord = new("QUIT_GAME_RECORD");
    long m_quitRecord;
    bool isFocusOut;

    /// <summary>The seconds away, as last measured. Negative if the clock was set back.</summary>
    public long m_quitTime { get; private set; }

    /// <summary>The moment of this start or the last resume.</summary>
    public long m_LogInTime { get; private set; }

    /// <summary>The moment of the last pause or quit.</summary>
    public long QuitRecord
    {
        get => m_quitRecord;
        set
        {
            m_quitRecord = value;
            quitRecord.Value = value;
        }
    }

    /// <summary>The present in seconds, or else milliseconds, rounded to the nearest and on a tie to the even.</summary>
    public static long GetTimeStamp(bool seconds = true) => GetTimeStamp(Clock.UtcNow.UtcDateTime, seconds);

    /// <summary>The date is taken as UTC, whatever its kind.</summary>
    public static long GetTimeStamp(DateTime date, bool seconds = true)
    {
        decimal ticks = date.Ticks - DateTime.UnixEpoch.Ticks;
        return (long)Math.Round(ticks / (seconds ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMillisecond));
    }

    public static DateTime TimeSpanToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>The local date and time, as in "3/14/2026 1:05:09 PM".</summary>
    public static string GetTimeDesc() => Clock.LocalNow.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    public void Init() => InitData();

    /// <summary>Measures the time away from the stored leave time.</summary>
    public void InitData()
    {
        m_quitRecord = quitRecord.Value;
        MeasureTimeAway();
    }

    public void OnFocusOut()
    {
        QuitRecord = GetTimeStamp();
        isFocusOut = true;
    }

    public void OnFocusOn()
    {
        if (!isFocusOut) return;
        isFocusOut = false;
        MeasureTimeAway();
        RefreshLeaveTime();
    }

    /// <summary>Stores the present as the leave time, so that after a crash nothing before it counts as time away.</summary>
    public void RefreshLeaveTime() => quitRecord.Value = GetTimeStamp();

    public void StartBattle()
    {
        CheckOffline();
        RefreshLeaveTime();
    }

    public void CheckOffline() => Send.SendMsg(SendType.CheckOffline, m_quitTime);
    public long GetOffTime() => m_quitTime;

    void MeasureTimeAway()
    {
        m_LogInTime = GetTimeStamp();
        m_quitTime = m_LogInTime - m_quitRecord;
    }
}
