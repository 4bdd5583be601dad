/*
 * Holds the values in a dictionary and the keys touched since the last collection in a set. Reads
 * convert through StoredValue and fall back when a key is missing or its value does not fit.
 * Writes and removals only mark keys, until TakeChanges pairs each with its present value and
 * empties the set.
 */
namespace Velmora.Engine.Platform;

/// <summary>The saved game: values by key, in memory. The platform collects what changed and writes it.</summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, StoredValue>>? saved = null)
{
    readonly Dictionary<string, StoredValue> values = new(saved ?? []);
    readonly HashSet<string> changed = [], reported = [];

    public static Preferences Current => Host.Current.Preferences;

    public IReadOnlyDictionary<string, StoredValue> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        // A whole number beyond the range of an int, such as 3000000000, is rejected rather than
        // cut down to its low bits.
        return value.AsInteger is >= int.MinValue and <= int.MaxValue and long integer ? (int)integer : Reject(key, fallback);
    }

    public float ReadFloat(string key, float fallback = 0)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        // Checked after the cast, since a finite double such as 1e300 becomes infinite as a float.
        return value.AsReal is { } real && float.IsFinite((float)real) ? (float)real : Reject(key, fallback);
    }

    public string ReadText(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) ? value.AsText ?? Reject(key, fallback) : fallback;

    public void Write(string key, int value) => Write(key, StoredValue.Of(value));
    public void Write(string key, float value) => Write(key, StoredValue.Of(value));
    public void Write(string key, string value) => Write(key, StoredValue.Of(value));

    public void Write(string key, StoredValue value)
    {
        // Equality covers the kind too, so the integer 5 over the text "5" still counts as a
        // change.
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed.Add(key);
    }

    public void Remove(string key)
    {
        if (values.Remove(key)) changed.Add(key);
    }

    public void RemoveAll()
    {
        // The keys must be noted before the clear, or the removals would never reach the save.
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Notes, once per key, that a stored value cannot be used, and returns what stands in for it.</summary>
    public T Reject<T>(string key, T substitute)
    {
        if (reported.Add(key)) Log.Warning($"The stored value \"{key}\" cannot be used and reads as \"{substitute}\".");
        return substitute;
    }

    /// <summary>What changed since the last call. A removed key maps to null.</summary>
    public Dictionary<string, StoredValue?> TakeChanges()
    {
        // Looks values up now, so a key written twice appears once with its latest value, and one
        // written and then removed maps to null.
        var changes = changed.ToDictionary(key => key, key => values.TryGetValue(key, out var value) ? value : (StoredValue?)null);
        changed.Clear();
        return changes;
    }
}
