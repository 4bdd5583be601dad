namespace Velmora.UI.Offers;

/// <summary>A countdown's label, which can be told the time in every frame and is written only when its second changes.</summary>
sealed class TimeLabel(Label label, Func<TimeSpan, string> format)
{
    int shown = -1;

    /// <summary>"1:15".</summary>
    public static string Minutes(TimeSpan time) => $"{time.Minutes}:{time.Seconds:00}";

    /// <summary>"4:00:00", and "05:00" under an hour.</summary>
    public static string Hours(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}" : $"{time.Minutes:00}:{time.Seconds:00}";

    public void Show(float seconds)
    {
        int whole = Math.Max((int)seconds, 0);
        if (whole == shown) return;
        shown = whole;
        label.Text = format(TimeSpan.FromSeconds(whole));
    }
}
