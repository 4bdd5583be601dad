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
}
