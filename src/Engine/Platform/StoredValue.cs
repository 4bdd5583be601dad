namespace Velmora.Engine.Platform;

/// <summary>A stored integer, real or text, held as a save file holds it. The default value is none of them.</summary>
public readonly record struct StoredValue(StoredKind Kind, long Integer = 0, double Real = 0, string? Text = null)
{
    public static StoredValue Of(long integer) => new(StoredKind.Integer, Integer: integer);
    public static StoredValue Of(double real) => new(StoredKind.Real, Real: real);
    public static StoredValue Of(string text) => new(StoredKind.Text, Text: text);
}

/// <summary>Which of a <see cref="StoredValue"/>'s members holds it.</summary>
public enum StoredKind { Unreadable, Integer, Real, Text }
