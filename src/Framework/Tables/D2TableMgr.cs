using System.Globalization;
using ParsedTable = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Velmora.Framework.Tables;

/// <summary>Turns tab-separated text into cells, and cells into row objects.</summary>
public static class D2TableMgr
{
    /// <summary>The first line is free text, the second names the columns and the rest are rows.</summary>
    public const int FieldLine = 2, ContentLine = 3;

    /// <summary>"RefScene" gives "scene".</summary>
    public static string NameOf<TRow>() => typeof(TRow).Name["Ref".Length..].ToLowerInvariant();

    /// <summary>Without a text, the table is empty.</summary>
    public static ParsedTable LoadTable(string name, string? text, int fieldLine = FieldLine, int contentLine = ContentLine) =>
        text is null ? [] : LoadTableByText(name, text, fieldLine, contentLine);

    /// <summary>Each row's cells by column name, under the row's first cell, in file order.</summary>
    public static ParsedTable LoadTableByText(string name, string text, int fieldLine, int contentLine)
    {
        ParsedTable table = [];
        string[]? columns = null;
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            int number = index + 1;
            if (string.IsNullOrWhiteSpace(line)) continue;
            if (number == fieldLine) columns = line.Split('\t', StringSplitOptions.TrimEntries);
            if (number < contentLine) continue;
            if (columns is null)
            {
                Log.Error($"ParseTable fieldCnt null(fieldLine: {fieldLine}), name: {name}");
                break;
            }

            string[] cells = line.Split('\t');
            if (cells.Length < Math.Min(2, columns.Length)) Log.Error($"这是一个空行,表:{name} , 行:{number}");
            else if (!table.TryAdd(cells[0], ByColumn(columns, cells))) Log.Warning($"Line {number} of {name} repeats \"{cells[0]}\".");
        }
        return table;
    }

    /// <summary>Makes a row object of every row, in file order.</summary>
    public static void LoadByTable<TKey, TRow>(IDictionary<TKey, TRow> cacheMap, ParsedTable table)
        where TKey : IParsable<TKey> where TRow : RefBase, new()
    {
        foreach (var (index, cells) in table.Values.Index()) LoadGenericLineBySelf(cacheMap, cells, ordinal: ContentLine + index);
        Log.Info($"LoadTable:<{NameOf<TRow>()}> end !!! cnt:{cacheMap.Count}");
    }

    /// <summary>A later row with the same key takes the earlier one's place. A key that does not parse counts as 0.</summary>
    public static void LoadGenericLineBySelf<TKey, TRow>(IDictionary<TKey, TRow> cacheMap, Dictionary<string, string> cells, int ordinal)
        where TKey : IParsable<TKey> where TRow : RefBase, new()
    {
        var row = new TRow();
        _ = TKey.TryParse(cells.GetValueOrDefault(row.GetFirstKeyName(), ""), CultureInfo.InvariantCulture, out var key);
        try
        {
            row.LoadByLine(cells, ordinal);
            row.ClearData();
            cacheMap[key!] = row;
        }
        catch (FormatException badCell)
        {
            Log.Error(badCell.Message);
        }
    }

    static Dictionary<string, string> ByColumn(string[] columns, string[] cells)
    {
        Dictionary<string, string> row = new(columns.Length);
        for (int i = 0; i < columns.Length; i++) row[columns[i]] = i < cells.Length ? cells[i].Trim() : "";
        return row;
    }
}
