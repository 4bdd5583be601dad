namespace Velmora.Support;

/// <summary>A test that draws, and so is skipped where there is no display. The full test run gives it one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = Display.Missing;
}

/// <summary>A table of tests that draw, skipped as a <see cref="DisplayFactAttribute"/> is.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = Display.Missing;
}

static class Display
{
    public static string? Missing => Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? "It needs a display." : null;
}
