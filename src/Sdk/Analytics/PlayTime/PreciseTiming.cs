using System.Globalization;

namespace Velmora.Sdk.Analytics.PlayTime;

/// <summary>The instant of the first opening, and the seconds since then in which the game had the player's attention.</summary>
sealed class PreciseTiming
{
    const int ACTIVE_TIME_SAVE_INTERVAL_SECONDS = 300, ONE_HOUR_SECONDS = 3600, MarkedHours = 3;

    // Decimal texts, read here: one that makes no sense counts as absent, and the value is estimated instead.
    readonly StoredString firstOpen = new("QORVSDK_PRECISE_FIRST_OPEN_UTC_TICKS"), activeSeconds = new("QORVSDK_ACTIVE_PLAY_SECONDS");
    double savedSeconds;
    bool paused, focused = true, skipNextFrame;

    /// <summary>Reads both values. One that is missing or unreadable is estimated from the coarser counts.</summary>
    public PreciseTiming(DateTime? firstDay, int playedMinutes)
    {
        FirstOpenUtc = StoredFirstOpen() ?? EstimateFirstOpen(firstDay);
        ActiveSeconds = StoredActiveSeconds() ?? Math.Max(0, playedMinutes) * TimeSpan.SecondsPerMinute;
        savedSeconds = ActiveSeconds;
        firstOpen.Value = FirstOpenUtc.Ticks.ToString(CultureInfo.InvariantCulture);
    }

    public DateTime FirstOpenUtc { get; }
    public double ActiveSeconds { get; private set; }

    public void Count(float seconds)
    {
        if (paused || !focused) return;
        if (!skipNextFrame && seconds is > 0 and < float.PositiveInfinity) ActiveSeconds += seconds;
        skipNextFrame = false;
        if (ActiveSeconds - savedSeconds >= ACTIVE_TIME_SAVE_INTERVAL_SECONDS || HourMark(ActiveSeconds) > HourMark(savedSeconds)) Save();
    }

    public void Pause(bool paused)
    {
        this.paused = paused;
        OnAttention(back: !paused);
    }

    public void Focus(bool focused)
    {
        this.focused = focused;
        OnAttention(back: focused);
    }

    public void Save()
    {
        savedSeconds = ActiveSeconds;
        activeSeconds.Value = savedSeconds.ToString(CultureInfo.InvariantCulture);
    }

    // The first frame after a return holds the time away.
    void OnAttention(bool back)
    {
        if (back) skipNextFrame = true;
        else Save();
    }

    static int HourMark(double seconds) => (int)Math.Min(seconds / ONE_HOUR_SECONDS, MarkedHours);

    DateTime? StoredFirstOpen() =>
        long.TryParse(firstOpen.Value, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks, DateTimeKind.Utc)
            : null;

    double? StoredActiveSeconds() =>
        double.TryParse(activeSeconds.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
        && time is >= 0 and < double.PositiveInfinity
            ? time
            : null;

    // An older save knows only the day: take its end, but never a time to come.
    static DateTime EstimateFirstOpen(DateTime? firstDay)
    {
        var now = Clock.UtcNow.UtcDateTime;
        return firstDay is { } day && day < now.AddDays(-1) ? day.AddDays(1) : now;
    }
}
