namespace Velmora.Content.Tables;

/// <summary>The five tables and the tuning file.</summary>
static class TableFiles
{
    public static void Register(Assets assets)
    {
        foreach (string file in Embedded.Under("Tables").Where(file => Path.GetExtension(file) == ".tsv"))
            assets.Add($"refdata/{Path.GetFileNameWithoutExtension(file)}", () => Embedded.Read(file));
        assets.Add("Json/Velmora_Android", () => Embedded.Read("Tables/tuning.json"));
    }

    /// <summary>The rows of a shipped table in its order, read on their own, apart from those that a run loads.</summary>
    public static IEnumerable<TRow> Rows<TKey, TRow>() where TKey : IParsable<TKey> where TRow : RefBase, new()
    {
        string name = D2TableMgr.NameOf<TRow>();
        OrderedDictionary<TKey, TRow> rows = [];
        foreach (var (i, cells) in D2TableMgr.LoadTable(name, Embedded.Read($"Tables/{name}.tsv")).Values.Index())
            D2TableMgr.LoadGenericLineBySelf(rows, cells, D2TableMgr.ContentLine + i);
        return rows.Values;
    }
}
