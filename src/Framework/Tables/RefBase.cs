using System.Globalization;

namespace Velmora.Framework.Tables;

/// <summary>One row of a table. The cell getters are valid only while the row is being loaded.</summary>
public abstract partial class RefBase
{
    IReadOnlyDictionary<string, string>? lineValue;

    /// <summary>The row's place in its table, counted as its line would be if none were skipped.</summary>
    public int line { get; private set; }

    /// <summary>The name of the key column.</summary>
    public abstract string GetFirstKeyName();

    /// <exception cref="FormatException">A cell names no member of its enumeration.</exception>
    public void LoadByLine(IReadOnlyDictionary<string, string> cells, int ordinal)
    {
        lineValue = cells;
        line = ordinal;
        ReadCells();
    }

    /// <summary>Lets go of the cells once the row has been read.</summary>
    public void ClearData() => lineValue = null;

    protected abstract void ReadCells();

    protected string GetString(string column)
    {
        if (lineValue!.TryGetValue(column, out string? text)) return text;
        Log.Error(BadCell(column, ""));
        return "";
    }

    protected int GetInt(string column) => int.TryParse(GetString(column), CultureInfo.InvariantCulture, out int value) ? value : 0;

    protected float GetFloat(string column) => float.TryParse(GetString(column), CultureInfo.InvariantCulture, out float value) ? value : 0;

    protected bool GetBool(string column)
    {
        string text = GetString(column);
        if (!bool.TryParse(text, out bool value) && text != "") Log.Error(BadCell(column, text));
        return value;
    }

    protected T GetEnum<T>(string column) where T : struct, Enum
    {
        string text = GetString(column);
        if (text == "") return default;
        if (!Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)) throw new FormatException(BadCell(column, text));
        return Enum.Parse<T>(text, ignoreCase: true);
    }

    string BadCell(string column, string text) => $"表\"{GetType().Name}\"：第{line}行第{column}列数据填写错误: {text}";
}
