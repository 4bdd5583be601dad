using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Velmora.Framework.Tuning;

/// <summary>The text that a first run applies and remembers, where that is not simply the built-in value written out.</summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class DefaultTextAttribute(string text) : Attribute
{
    public string Text => text;
}

/// <summary>One value of <see cref="JsonInfo"/>, reached by its name and set from text.</summary>
sealed class TuningField(PropertyInfo property)
{
    static readonly CultureInfo Plain = CultureInfo.InvariantCulture;
    static readonly JsonInfo BuiltIn = new();
    public static IReadOnlyDictionary<string, TuningField> ByName { get; } = typeof(JsonInfo)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(
            property => property.Name,
            property => new TuningField(property));

    readonly RangeAttribute? range = property.GetCustomAttribute<RangeAttribute>();

    public string DefaultText => property.GetCustomAttribute<DefaultTextAttribute>()?.Text ?? property.GetValue(BuiltIn) switch
    {
        bool on => on ? "true" : "false",
        float number => ((decimal)number).ToString(Plain),
        var other => Convert.ToString(other, Plain)!,
    };

    /// <summary>False, with nothing changed, when the text is not of the value's kind or is outside its legal range.</summary>
    public bool TrySet(JsonInfo record, string text)
    {
        if (Parse(text) is not { } value) return false;
        property.SetValue(record, value);
        return true;
    }

    object? Parse(string text) => Type.GetTypeCode(property.PropertyType) switch
    {
        TypeCode.Single => float.TryParse(text, Plain, out float real) && float.IsFinite(real) && IsLegal(real) ? real : null,
        TypeCode.Int32 => int.TryParse(text, Plain, out int integer) && IsLegal(integer) ? integer : null,
        TypeCode.Boolean => bool.TryParse(text, out bool on) ? on : null,
        _ => text,
    };

    // The bounds are compared in single precision, so that a float written as "0.01" is not short of 0.01.
    bool IsLegal(double number) => range is null || number >= Bound(range.Minimum) && number <= Bound(range.Maximum);

    static float Bound(object bound) => (float)Convert.ToDouble(bound, Plain);
}
