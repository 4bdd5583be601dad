using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmora.Content.Sprites;

/// <summary>
/// Turns drawings into sprites. A drawing may fill with any glaze, as <c>url(#gold)</c>, and place any other drawing
/// of its atlas, as <c>&lt;use href="#star"/&gt;</c>. A <c>data-border="left bottom right top"</c> on its root nine-slices it.
/// </summary>
sealed partial class Atlas(Assets assets, string atlasName)
{
    /// <summary>The atlas that windows take their sprites from unless they name another.</summary>
    public const string Main = "NewUI";

    const string Folder = "Sprites";
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    static readonly Dictionary<string, Color> Glazes = new()
    {
        ["gold"] = Theme.Gold,
        ["orange"] = Theme.Orange,
        ["red"] = Theme.Red,
        ["pink"] = Theme.Pink,
        ["purple"] = Theme.Purple,
        ["blue"] = Theme.Blue,
        ["sky"] = Theme.Sky,
        ["teal"] = Theme.Teal,
        ["green"] = Theme.Green,
        ["night"] = Theme.Night,
        ["cream"] = Theme.Cream,
        ["snow"] = 0xF6FAFF,
        ["steel"] = 0xBCC7DE,
        ["wood"] = 0xB5733F,
        ["sand"] = 0xF5CB80,
        ["skin"] = 0xFFCFA3,
    };

    [GeneratedRegex(@"url\(#(\w+)\)")]
    private static partial Regex GlazeUse { get; }

    /// <summary>A sprite of the main atlas by its name, or of another as "Atlas:name".</summary>
    public static Sprite Get(string name) =>
        Assets.Require<Sprite>(name.Contains(':') ? $"Atlas/{name.Replace(':', '/')}" : $"Atlas/{Main}/{name}");

    /// <summary>Registers every Sprites/Atlas/name.svg as "Atlas/Atlas/name".</summary>
    public static void AddFiles(Assets assets)
    {
        foreach (string file in Embedded.Under(Folder).Where(file => file.EndsWith(".svg", StringComparison.Ordinal)))
        {
            string[] parts = Path.ChangeExtension(file, null).Split('/', count: 3);
            new Atlas(assets, parts[1]).Add(parts[2], () => Embedded.Read(file));
        }
    }

    /// <summary>A whole drawing around the shapes that a function made.</summary>
    public static string Drawing(float width, float height, string shapes, Border border = default) => $"""
        <svg xmlns="{Svg}" width="{width}" height="{height}" viewBox="0 0 {width} {height}" stroke-linejoin="round" stroke-linecap="round"
             data-border="{border.Left} {border.Bottom} {border.Right} {border.Top}">{shapes}</svg>
        """;

    /// <summary>The definition of a fill that is lit from above, like glazed pottery.</summary>
    public static string Glaze(string id, Color color) => $"""
        <linearGradient xmlns="{Svg}" id="{id}" x2="0" y2="1">
          <stop stop-color="{color.Lighter(0.35f)}"/>
          <stop offset=".5" stop-color="{color}"/>
          <stop offset="1" stop-color="{color.Shade(0.16f)}"/>
        </linearGradient>
        """;

    public void Add(string name, Func<string> draw) => assets.Add(PathOf(name), () => Finish(name, XElement.Parse(draw())));

    /// <summary>Gives a sprite of the main atlas further names in this one.</summary>
    public void Alias(string original, params string[] names)
    {
        foreach (string name in names) Add(name, () => Get(original).Svg);
    }

    static float[] Numbers(XAttribute? attribute) => [.. attribute?.Value.Split(' ').Select(float.Parse) ?? []];

    string PathOf(string name) => $"Atlas/{atlasName}/{name}";

    Sprite Finish(string name, XElement root)
    {
        foreach (var use in root.Descendants(Svg + "use").ToList()) Expand(use);

        var defined = root.Descendants().Attributes("id").Select(id => id.Value);
        var wanted = GlazeUse.Matches(root.ToString()).Select(match => match.Groups[1].Value).Except(defined).ToList();
        root.AddFirst(new XElement(Svg + "defs", wanted.Select(id => XElement.Parse(Glaze(id, Glazes[id])))));

        var size = new Vector2((float)root.Attribute("width")!, (float)root.Attribute("height")!);
        var border = Numbers(root.Attribute("data-border")) is [var left, var bottom, var right, var top]
            ? new Border(left, bottom, right, top)
            : default;
        return new Sprite(name, root.ToString(SaveOptions.DisableFormatting), size, border);
    }

    /// <summary>Puts another drawing in the place of a reference to it. A reference within the drawing is left alone.</summary>
    void Expand(XElement use)
    {
        string? name = use.Attribute("href")?.Value.TrimStart('#');
        if ((assets.Load<Sprite>(PathOf(name ?? "")) ?? assets.Load<Sprite>($"Atlas/{Main}/{name}")) is not { } other) return;

        var drawing = XElement.Parse(other.Svg);
        var strokes = drawing.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal));
        var shapes = new XElement(Svg + "g", strokes, drawing.Elements());
        use.ReplaceWith(new XElement(Svg + "g", use.Attribute("transform"), new XAttribute("stroke", "none"), shapes));
    }
}
