namespace Velmora.Framework.Tuning;

/// <summary>Every balancing value and feature switch, named exactly as in the tuning file, with its built-in default.</summary>
public sealed partial class JsonInfo
{
    // The far ends of the legal ranges. A value outside its range is taken for damage, and reads as the built-in default.
    const double Day = 24 * 60 * 60, Week = 7 * 24 * 60, Grade = 10_000, Count = 1_000_000, Factor = 1000, Price = 1e12;

    public static JsonInfo Current => JsonMgr.Instance.jsonInfo;
}
