namespace Velmora.Support;

/// <summary>A test that draws, and so is skipped where there is no display. The full test run gives it one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "") Skip = "It needs a display.";
    }
}
