/*
 * Keeps saved values in one dictionary, which Load hands out itself rather than a copy, so that
 * later calls to Write and Add show through it.
 */
namespace Velmora.Engine.Headless;

/// <summary>A save that lasts as long as the object. An initialiser fills it: <c>new() { { "Gold_1", "500" } }</c>.</summary>
public sealed class MemorySave : ISave, IEnumerable<KeyValuePair<string, StoredValue>>
{
    readonly Dictionary<string, StoredValue> values = [];

    public MemorySave() { }
    /// <summary>
    /// Copies the pairs into a dictionary of its own. A repeated key throws here, whereas Add
    /// overwrites.
    /// </summary>
    public MemorySave(IEnumerable<KeyValuePair<string, StoredValue>> saved) => values = new(saved);

    public void Add(string key, int value) => values[key] = StoredValue.Of(value);
    public void Add(string key, float value) => values[key] = StoredValue.Of(value);
    public void Add(string key, string value) => values[key] = StoredValue.Of(value);

    public IReadOnlyDictionary<string, StoredValue> Load() => values;

    public void Write(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        foreach (var (key, change) in changes)
        {
            // A null change deletes its key, and a key that is not among the changes keeps its
            // value.
            if (change is { } value) values[key] = value;
            else values.Remove(key);
        }
    }

    public IEnumerator<KeyValuePair<string, StoredValue>> GetEnumerator() => values.GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
