namespace Velmora.Framework.Storage;

/// <summary>
/// Stored values whose keys follow one pattern, such as a counter for each event: the pattern stands here, in the maker.
/// Each value is made at its first use and kept for the run.
/// </summary>
public sealed class StoredFamily<TName, TStored>(Func<TName, TStored> make) where TName : notnull
{
    readonly PerRun<Dictionary<TName, TStored>> made = new(() => []);

    public TStored this[TName name]
    {
        get
        {
            var family = made.Value;
            if (!family.TryGetValue(name, out var stored)) family[name] = stored = make(name);
            return stored;
        }
    }
}
