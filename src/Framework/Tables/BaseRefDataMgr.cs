namespace Velmora.Framework.Tables;

/// <summary>Loads a table from the resource that is named after its row class. A missing resource leaves the table empty.</summary>
public abstract class BaseRefDataMgr<T> : Singleton<T> where T : BaseRefDataMgr<T>, new()
{
    public static void LoadGeneric<TKey, TRow>(IDictionary<TKey, TRow> cacheMap) where TKey : IParsable<TKey> where TRow : RefBase, new()
    {
        Log.Info($"LoadTable:<{D2TableMgr.NameOf<TRow>()}> start ...");
        Load(cacheMap);
    }

    /// <summary>A routine that loads the whole table in its first step.</summary>
    public static IEnumerable<Wait> Co_LoadGeneric<TKey, TRow>(IDictionary<TKey, TRow> cacheMap)
        where TKey : IParsable<TKey> where TRow : RefBase, new()
    {
        Load(cacheMap);
        yield break;
    }

    /// <summary>Like <see cref="RefBase.ParseValue"/>, but text that does not parse is logged and gives null.</summary>
    public static object? ParseValue(string text, Type type)
    {
        try
        {
            return RefBase.ParseValue(text, type);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"ParseValue type:{type}, value:{text}, failed: {failure.Message}");
            return null;
        }
    }

    static void Load<TKey, TRow>(IDictionary<TKey, TRow> cacheMap) where TKey : IParsable<TKey> where TRow : RefBase, new()
    {
        string name = D2TableMgr.NameOf<TRow>();
        LocalAssetMgr.Instance.Load_RefData(name, text => D2TableMgr.LoadByTable(cacheMap, D2TableMgr.LoadTable(name, text)));
    }
}
