namespace Velmora.Engine.Visuals;

/// <summary>
/// Marks a layer that dims the whole park, such as the backdrop of a window. While one shows, the park may be
/// drawn less often, since under it nobody follows the detail.
/// </summary>
public sealed class Veil : Tracked<Veil>
{
    public static bool IsDrawn => Live.Count > 0;
}
