namespace Velmora.Engine.Platform;

/// <summary>Measures text exactly as <see cref="IPainter.Text"/> will draw it.</summary>
public interface ITypeface
{
    /// <summary>A tag such as "ja" or "zh-Hant". It picks among the regional forms of a character.</summary>
    string Language { get; set; }

    /// <summary>The width of one line at size 1.</summary>
    float Width(string line);

    /// <summary>Whether every character has a glyph.</summary>
    bool CanShow(string text);
}
