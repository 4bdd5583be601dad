using System.Globalization;

namespace Velmora.Framework.Tools;

/// <summary>Small tools that the whole game shares. This file holds those that write and read text.</summary>
public sealed partial class ToolMgr : Singleton<ToolMgr>
{
    /// <summary>The mode of <see cref="AcCoin"/> that keeps one decimal in place of two.</summary>
    public const int ShortForm = 1;

    // A million million, as single precision has it.
    const long Trillion = 999_999_995_904;

    static readonly (long Step, char Suffix)[] MoneySteps = [(Trillion, 't'), (1_000_000_000, 'b'), (1_000_000, 'm'), (1_000, 'k')];

    /// <summary>The short money text: "999", "1.23k", "4.50m". The amount picks the suffix, so 999,999 is "1000.00k".</summary>
    public string AcCoin(long amount, int mode = 0)
    {
        // A custom format rounds the quotient's first 15 digits, halves upward: 1005 is "1.01k". "F2" would give "1.00k".
        string format = mode == ShortForm ? "0.0" : "0.00";
        foreach (var (step, suffix) in MoneySteps)
            if (amount >= step) return ((double)amount / step).ToString(format, CultureInfo.InvariantCulture) + suffix;
        return amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"hh:mm:ss", rounded up to the second. Whole days are dropped.</summary>
    public static string Format3LengthTime(float seconds)
    {
        long whole = (long)MathF.Ceiling(Math.Max(seconds, 0));
        return TimeSpan.FromSeconds(whole % TimeSpan.SecondsPerDay).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>Hexadecimal digits without a "#". Anything else gives transparent black.</summary>
    public static Color HtmlToColor(string hex) => Color.TryParse("#" + hex, out var color) ? color : Color.Clear;
}
