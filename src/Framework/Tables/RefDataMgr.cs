namespace Velmora.Framework.Tables;

/// <summary>Loads the five tables.</summary>
public sealed class RefDataMgr : Singleton<RefDataMgr>
{
    /// <summary>A routine that loads one table a frame, so that the loading window keeps moving.</summary>
    public IEnumerable<Wait> Init()
    {
        Log.Info("RefDataMgr Init Start!!!");
        Action[] tables =
        [
            LoadGeneric<int, RefTask>,
            LoadGeneric<int, RefScene>,
            LoadGeneric<int, RefOrnament>,
            LoadGeneric<int, RefSkin>,
            LoadGeneric<string, RefLanguage>,
        ];
        foreach (var load in tables)
        {
            load();
            yield return Wait.Frame;
        }
        Log.Info("RefDataMgr Init End!!!");
    }

    /// <summary>A missing resource leaves the table empty.</summary>
    public static void LoadGeneric<TKey, TRow>() where TKey : IParsable<TKey> where TRow : RefTable<TKey, TRow>, new()
    {
        string name = D2TableMgr.NameOf<TRow>();
        string text = LocalAssetMgr.Instance.Load_RefData(name) ?? "";
        D2TableMgr.LoadByTable(RefTable<TKey, TRow>.cacheMap, D2TableMgr.LoadTableByText(name, text));
    }
}
