namespace Velmora.Sdk.Core;

/// <summary>Versions such as 1.10.2.</summary>
public static class DottedVersion
{
    /// <summary>-1, 0 or 1. A part that is missing or is not a number counts as 0.</summary>
    public static int Compare(string a, string b)
    {
        string[] left = a.Split('.'), right = b.Split('.');
        return Enumerable.Range(0, Math.Max(left.Length, right.Length))
            .Select(i => Number(left.ElementAtOrDefault(i)).CompareTo(Number(right.ElementAtOrDefault(i))))
            .FirstOrDefault(order => order != 0);
    }

    internal static int Number(string? part) => int.TryParse(part, out int number) ? number : 0;
}
