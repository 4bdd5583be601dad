namespace Velmora.Framework.Storage;

/// <summary>
/// One key of the saved game: read at first use, kept in memory, and written when it changes. A manager keeps its
/// stored values as fields of these kinds, side by side, so that its keys stand in one place.
/// </summary>
public abstract class Stored<T>(string key, Func<string, T> read, Action<string, T> write)
{
    T value = default!;
    bool held, written;

    public string Key => key;

    /// <summary>Whether the save holds the key at all.</summary>
    public bool IsSaved => LocalSave.HasKey(key);

    public T Value
    {
        get
        {
            // An absent key is read again at every use, so that a default such as the present stays current.
            if (held) return value;
            value = read(key);
            held = IsSaved;
            return value;
        }
        set
        {
            // The first assignment is always written: the key may be absent, or hold something unusable.
            if (written && EqualityComparer<T>.Default.Equals(this.value, value)) return;
            this.value = value;
            held = written = true;
            write(key, value);
        }
    }

    /// <summary>Takes the key out of the save. The value is then what an absent key reads as.</summary>
    public void Remove()
    {
        LocalSave.Remove(key);
        held = written = false;
    }

    /// <summary>Logs, once, that the saved value cannot be used, and returns what stands in for it.</summary>
    public TSubstitute Reject<TSubstitute>(TSubstitute substitute) => LocalSave.Reject(key, substitute);
}

/// <summary>Saved as 1 or 0.</summary>
public sealed class StoredBool(string key, bool fallback = false)
    : Stored<bool>(key, key => LocalSave.GetBool(key, fallback), LocalSave.SetBool);

/// <summary>Saved as it is.</summary>
public sealed class StoredString(string key, string fallback = "")
    : Stored<string>(key, key => LocalSave.GetString(key, fallback), LocalSave.SetString);

/// <summary>A saved number outside its range reads as the nearest legal one. So it is for the other kinds of number.</summary>
public sealed class StoredInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue)
    : Stored<int>(key, key => LocalSave.Legal(key, LocalSave.GetInt(key, fallback), min, max), LocalSave.SetInt);

/// <summary>Saved as a real number.</summary>
public sealed class StoredFloat(string key, float fallback = 0, float min = float.MinValue, float max = float.MaxValue)
    : Stored<float>(key, key => LocalSave.Legal(key, LocalSave.GetFloat(key, fallback), min, max), LocalSave.SetFloat);

/// <summary>Saved as decimal text.</summary>
public sealed class StoredLong(string key, long fallback = 0, long min = long.MinValue, long max = long.MaxValue)
    : Stored<long>(key, key => LocalSave.Legal(key, LocalSave.GetLong(key, fallback), min, max), LocalSave.SetLong);

/// <summary>Saved as decimal text.</summary>
public sealed class StoredDouble(string key, double fallback = 0, double min = double.MinValue, double max = double.MaxValue)
    : Stored<double>(key, key => LocalSave.Legal(key, LocalSave.GetDouble(key, fallback), min, max), LocalSave.SetDouble);

/// <summary>Saved as the member's number. A number that names no member reads as the default.</summary>
public sealed class StoredEnum<T>(string key, T fallback = default)
    : Stored<T>(key, key => Read(key, fallback), Write) where T : struct, Enum
{
    static T Read(string key, T fallback)
    {
        var saved = (T)Enum.ToObject(typeof(T), LocalSave.GetInt(key, Convert.ToInt32(fallback)));
        return Enum.IsDefined(saved) ? saved : LocalSave.Reject(key, fallback);
    }

    static void Write(string key, T value) => LocalSave.SetInt(key, Convert.ToInt32(value));
}
