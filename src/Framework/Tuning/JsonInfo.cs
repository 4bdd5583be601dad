namespace Velmora.Framework.Tuning;

/// <summary>Every balancing value and feature switch, named exactly as in the tuning file, with its built-in default.</summary>
public sealed partial class JsonInfo
{
    public static JsonInfo Current => JsonMgr.Instance.jsonInfo;
}
