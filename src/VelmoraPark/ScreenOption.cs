/*
 * Turns text such as 750x1334 into a Screen, or records an error and returns null.
 */
using System.CommandLine.Parsing;

namespace Velmora;

/// <summary>Reads a screen size written as WxH.</summary>
static class ScreenOption
{
    const int ShortestSide = 200, LongestSide = 8192;

    public static Screen? Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Exactly two pieces are needed: 750x and 1x2x3 both fail.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new(width, height);

        argument.AddError(
            $"--screen needs a size such as 750x1334, each side from {ShortestSide} to {LongestSide}, not {OptionText.Quote(text)}");
        return null;
    }

    /// <summary>
    /// 199 and 8193 give null, as does a number too big for int.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out int pixels) && pixels is >= ShortestSide and <= LongestSide ? pixels : null;
}
