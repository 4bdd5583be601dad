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

/// <summary>
/// One value of <see cref="JsonInfo"/>, reached by its name and set from text; or a world's price weight, which has a name
/// for each world and is only remembered, because the world's price reads it there.
/// </summary>
sealed class TuningField(PropertyInfo? property, Type kind, RangeAttribute? range)
{
    /// <summary>With a world's id from 2 on, the name of that world's price weight: "prestige_w10".</summary>
    public const string WeightName = "prestige_w";

    static readonly CultureInfo Plain = CultureInfo.InvariantCulture;
    static readonly JsonInfo BuiltIn = new();
    static readonly TuningField Weight = new(property: null, typeof(float), new RangeAttribute(0.01, 100));

    /// <summary>The values of the record. The price weights are not among them.</summary>
    public static IReadOnlyDictionary<string, TuningField> ByName { get; } = typeof(JsonInfo)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(
            property => property.Name,
            property => new TuningField(property, property.PropertyType, property.GetCustomAttribute<RangeAttribute>()));

    /// <summary>Null for a name that is neither a value of the record nor a world's price weight.</summary>
    public static TuningField? Named(string name) => ByName.GetValueOrDefault(name) ?? (IsWeight(name) ? Weight : null);

    /// <summary>A price weight as a text gives it, or null when the text is not a number within a weight's range.</summary>
    public static float? ReadWeight(string text) => (float?)Weight.Parse(text);

    public string DefaultText => property?.GetCustomAttribute<DefaultTextAttribute>()?.Text ?? property?.GetValue(BuiltIn) switch
    {
        bool on => on ? "true" : "false",
        float number => ((decimal)number).ToString(Plain),
        var other => Convert.ToString(other, Plain)!,
    };

    /// <summary>False, with nothing changed, when the text is not of the value's kind or is outside its legal range.</summary>
    public bool TrySet(JsonInfo record, string text)
    {
        if (Parse(text) is not { } value) return false;
        property?.SetValue(record, value);
        return true;
    }

    /// <summary>"prestige_w" and a world id from 2 on, written plainly.</summary>
    static bool IsWeight(string name) =>
        name.StartsWith(WeightName, StringComparison.Ordinal)
        && int.TryParse(name[WeightName.Length..], NumberStyles.None, Plain, out int world)
        && world >= 2 && name == WeightName + world;

    object? Parse(string text) => Type.GetTypeCode(kind) switch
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
