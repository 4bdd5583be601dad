using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Kit;

/// <summary>
/// The parts that every window is made of. Each takes the name that the window's code looks for, and children
/// follow through <see cref="Node.With(IEnumerable{Node})"/>. Lengths are in units of the 750 by 1334 canvas.
/// </summary>
static partial class UiKit
{
    public const float PanelWidth = 660;

    /// <summary>The width that there is inside a popup's panel.</summary>
    public const float InnerWidth = 580;

    const float PanelTop = 84, PanelBottom = 58, Gap = 18;

    /// <summary>A window that covers the screen and draws nothing of its own.</summary>
    public static Node Window<T>(WindowInfo info, params Node[] parts) where T : Component, new() =>
        Layer(typeof(T).Name, parts).With(info).With(new T());

    /// <summary>A window over the dimmed park whose panel, "imgBG", stacks its parts from the top and is as high as they need.</summary>
    public static Node Popup<T>(params Node[] parts) where T : Component, new() => Dimmed<T>(Panel("imgBG", parts));

    /// <summary>A window over the dimmed park, which the back key reaches. It has no tween, so each hook runs once.</summary>
    public static Node Dimmed<T>(params Node[] parts) where T : Component, new() =>
        Window<T>(new() { windowType = WindowType.Tips, mask = true }, parts);

    public static Node Panel(string name, params Node[] parts)
    {
        const float Side = (PanelWidth - InnerWidth) / 2;
        return Plate(name, "panel", PanelWidth, height: 0).Solid().Arriving().With(parts)
            .With(new LineLayout { Vertical = true, FitsContent = true, Gap = Gap, Padding = new(Side, PanelBottom, Side, PanelTop) });
    }

    /// <summary>The title, on a ribbon across the top of a panel. The ribbon and its lettering are one node.</summary>
    public static Node Ribbon(string name, string title = "") =>
        Plate(name, "ribbon", width: 524, height: 120).At(Anchor.Top, y: -2).Lettered(title, size: 46).Outlined()
            .Set<Label>(label => label.Margin = new(Left: 62, Bottom: 40, Right: 62, Top: 18));

    /// <summary>Turning rays behind the <see cref="Picture"/> at the top of a panel.</summary>
    public static Node Sunburst(string name, float size = 460) =>
        Icon(name, "sunburst", size).Tinted(Theme.Gold).Spinning().At(Anchor.Top, y: -PanelTop - PictureSize / 2);

    /// <summary>An empty box that holds other parts.</summary>
    public static Node Group(string name, float width, float height, params Node[] parts) =>
        new Node(name).With(new Box { Size = new(width, height) }).With(parts);

    /// <summary>An empty box that covers its parent.</summary>
    public static Node Layer(string name, params Node[] parts) => Group(name, 0, 0, parts).Stretch();

    /// <summary>A sprite stretched to a size; a sliced one keeps its corners.</summary>
    public static Node Plate(string name, string sprite, float width, float height) =>
        Group(name, width, height).With(new Image { Sprite = Atlas.Get(sprite) });

    /// <summary>A white slab with a lip: a list's row, a shop's tile.</summary>
    public static Node Card(string name, float width, float height) => Plate(name, "card", width, height);

    /// <summary>A hollow in a panel, which gathers what belongs together.</summary>
    public static Node Well(string name, float width, float height) => Plate(name, "groove", width, height).Tinted(Theme.Sand);

    /// <summary>A flat shape with fully round ends.</summary>
    public static Node Pill(string name, float width, float height, Color? color = null) =>
        Plate(name, "pill", width, height).Tinted(color ?? Theme.Night);

    /// <summary>A flat rounded rectangle.</summary>
    public static Node Tile(string name, float width, float height, Color color) => Plate(name, "rounded", width, height).Tinted(color);

    /// <summary>A coloured line round its parent, which marks it as chosen.</summary>
    public static Node Highlight(string name, Color? color = null) => Plate(name, "frame", 0, 0).Tinted(color ?? Theme.Green).Stretch();
}
