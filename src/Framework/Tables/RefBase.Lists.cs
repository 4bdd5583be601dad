using System.Globalization;

namespace Velmora.Framework.Tables;

// Cells that hold several values.
public abstract partial class RefBase
{
    /// <summary>A text, number, bool or enumeration member; null for any other type. Text that does not parse throws.</summary>
    public static object? ParseValue(string text, Type type)
    {
        text = text.Trim();
        if (type == typeof(string)) return text;
        if (text == "") return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsEnum) return Enum.Parse(type, text, ignoreCase: true);
        bool known = Type.GetTypeCode(type) is TypeCode.Single or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Boolean;
        return known ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture) : null;
    }

    public static List<T> GetList<T>(string text, char separator)
    {
        if (text != "") return Split<T>(text, separator, complaint: $"字符串转换失败,原字符串为{text}");
        Log.Error($"原字符串{text}：为空");
        return [];
    }

    /// <summary>The values of a cell, separated by ";".</summary>
    protected List<T> GetList<T>(string column) =>
        GetString(column) is { Length: > 0 } text ? Split<T>(text, ';', BadCell(column, text)) : [];

    static List<T> Split<T>(string text, char separator, string complaint)
    {
        List<T> values = [];
        foreach (string piece in text.Split(separator))
        {
            if (ParseValue(piece, typeof(T)) is T value) values.Add(value);
            else Log.Error(complaint);
        }
        return values;
    }
}
