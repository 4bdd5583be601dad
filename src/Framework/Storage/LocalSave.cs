using System.Globalization;

namespace Velmora.Framework.Storage;

/// <summary>Typed access to the saved game. A value that cannot be used reads as its default, and is logged once.</summary>
public static class LocalSave
{
    static Preferences Store => Preferences.Current;

    public static bool HasKey(string key) => Store.Has(key);
    public static void Remove(string key) => Store.Remove(key);
    public static void DeleteAll() => Store.RemoveAll();

    /// <summary>Logs, once for each key, that its value cannot be used, and returns what stands in for it.</summary>
    public static T Reject<T>(string key, T substitute) => Store.Reject(key, substitute);

    public static int GetInt(string key, int fallback = 0) => Store.ReadInt(key, fallback);
    public static void SetInt(string key, int value) => Store.Write(key, value);

    /// <summary>The key is the member's name.</summary>
    public static int GetInt(Enum key, int fallback = 0) => GetInt(key.ToString(), fallback);

    public static void SetInt(Enum key, int value) => SetInt(key.ToString(), value);

    public static float GetFloat(string key, float fallback = 0) => Store.ReadFloat(key, fallback);
    public static void SetFloat(string key, float value) => Store.Write(key, value);

    public static string GetString(string key, string fallback = "") => Store.ReadText(key, fallback);
    public static void SetString(string key, string value) => Store.Write(key, value);

    /// <summary>True only for a stored 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A 64-bit integer, stored as decimal text.</summary>
    public static long GetLong(string key, long fallback = 0) => GetNumberFromText(key, fallback, NumberStyles.Integer);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A double, stored as decimal text.</summary>
    public static double GetDouble(string key, double fallback = 0) => GetNumberFromText(key, fallback, NumberStyles.Float);

    public static void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The legal value nearest to one that was read from a key.</summary>
    public static T Legal<T>(string key, T value, T min, T max) where T : INumber<T> =>
        value >= min && value <= max || !HasKey(key) ? value : Reject(key, value < min ? min : max);

    static T GetNumberFromText<T>(string key, T fallback, NumberStyles styles) where T : struct, INumber<T>
    {
        if (!Store.All.TryGetValue(key, out var stored)) return fallback;
        bool usable = T.TryParse(stored.AsText, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value);
        return usable ? value : Reject(key, fallback);
    }
}
