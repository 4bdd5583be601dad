/*
 * Most setters here read the current value, replace one part in a copy and assign the whole back,
 * so the other axes or colour channels stay as they were.
 */
using System.Globalization;

namespace Velmora.Framework.Tools;

// Changing one aspect of how a thing looks, and keeping the rest.
public static partial class Util
{
    /// <summary>
    /// A null label is skipped. The invariant culture keeps the decimal separator a dot on every
    /// device, as in "1.5".
    /// </summary>
    public static void SetText(Label? label, float number) => label?.Text = number.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Month and day are not padded: 4 March 2026 gives "2026-3-4".
    /// </summary>
    public static void SetText(Label? label, DateTime date) => label?.Text = $"{date.Year}-{date.Month}-{date.Day}";

    public static void SetPosX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
    public static void SetPosY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    public static void SetRotZ(this Node node, float degrees) => node.LocalEuler = node.LocalEuler with { Z = degrees };
    public static void SetScale(this Node node, float scale) => node.LocalScale = new(scale);

    public static void SetAlpha(this Widget widget, float alpha) => widget.Color = widget.Color with { A = alpha };
    public static void SetAlpha(this WorldText text, float alpha) => text.Color = text.Color with { A = alpha };
    public static void SetAlpha(this WorldSprite sprite, float alpha) => sprite.Color = sprite.Color with { A = alpha };

    /// <summary>
    /// The alpha of the given colour is ignored and the widget's own is kept, so recolouring a
    /// half-faded widget leaves it half faded.
    /// </summary>
    public static void SetRGB(this Widget widget, Color color) => widget.Color = color with { A = widget.Color.A };
    public static void SetRGB(this WorldText text, Color color) => text.Color = color with { A = text.Color.A };
    public static void SetRGB(this WorldSprite sprite, Color color) => sprite.Color = color with { A = sprite.Color.A };
}
