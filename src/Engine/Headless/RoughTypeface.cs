namespace Velmora.Engine.Headless;

/// <summary>Widths good enough to lay out a window that nobody looks at.</summary>
public sealed class RoughTypeface : ITypeface
{
    const char FirstWideCharacter = '\u2E80';

    public string Language { get; set; } = "en";

    public float Width(string line) => line.Sum(character => character >= FirstWideCharacter ? 1 : 0.56f);
    public bool CanShow(string text) => true;
}
