using System.Globalization;

namespace Velmora.Engine.Platform;

/// <summary>A stored integer, real or text, held as a save file holds it. The default value is none of them.</summary>
/// <remarks>
/// A file may keep a value as another kind than it was given: a table that types its column turns the text "5000" into
/// the integer 5000, and 4 into "4". So each reading takes a value of any kind for what it says.
/// </remarks>
public readonly record struct StoredValue(StoredKind Kind, long Integer = 0, double Real = 0, string? Text = null)
{
    // The nearest doubles to the ends of a long: the upper one is just past it.
    const double LowestLong = -9.2233720368547758E18, PastHighestLong = 9.2233720368547758E18;

    public static StoredValue Of(long integer) => new(StoredKind.Integer, Integer: integer);
    public static StoredValue Of(double real) => new(StoredKind.Real, Real: real);
    public static StoredValue Of(string text) => new(StoredKind.Text, Text: text);

    /// <summary>A whole number, however it is kept; null for anything else.</summary>
    public long? AsInteger => Kind switch
    {
        StoredKind.Integer => Integer,
        StoredKind.Real when double.IsInteger(Real) && Real is >= LowestLong and < PastHighestLong => (long)Real,
        StoredKind.Text when long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long integer) => integer,
        _ => null,
    };

    /// <summary>A number, however it is kept; null for anything else.</summary>
    public double? AsReal => Kind switch
    {
        StoredKind.Integer => Integer,
        StoredKind.Real => Real,
        StoredKind.Text when double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double real) => real,
        _ => null,
    };

    /// <summary>The text, or a number in the decimal form that reads back as the same number; null when unreadable.</summary>
    public string? AsText => Kind switch
    {
        StoredKind.Integer => Integer.ToString(CultureInfo.InvariantCulture),
        StoredKind.Real => Real.ToString("R", CultureInfo.InvariantCulture),
        _ => Text,
    };
}

/// <summary>Which of a <see cref="StoredValue"/>'s members holds it.</summary>
public enum StoredKind { Unreadable, Integer, Real, Text }
