namespace Velmora.Framework.Tables;

/// <summary>A kind of row, which keeps all the rows of its table for the run.</summary>
public abstract class RefTable<TKey, TRow> : RefBase where TKey : notnull where TRow : RefTable<TKey, TRow>
{
    static readonly PerRun<OrderedDictionary<TKey, TRow>> Rows = new(() => []);

    /// <summary>The rows by key, in table order. Empty until the table is loaded.</summary>
    public static OrderedDictionary<TKey, TRow> cacheMap => Rows.Value;

    /// <summary>Null, with an error in the log, when no row has that key.</summary>
    public static TRow? GetRef(TKey key)
    {
        if (!cacheMap.TryGetValue(key, out var row)) Log.Error($"error {typeof(TRow).Name} key:{key}");
        return row;
    }
}
