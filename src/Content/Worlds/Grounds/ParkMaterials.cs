using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Grounds;

/// <summary>The materials that all worlds share, listed in the order in which nightfall recolours them.</summary>
public static class ParkMaterials
{
    /// <summary>The ground keeps a little of its daylight colour, or night would drain the blue from it altogether.</summary>
    public const float GroundDye = 0.86f;

    /// <summary>With <see cref="Lamps"/>: little enough dye to stay bright at night.</summary>
    public static readonly Paint Bulb = new(0xFFF3C4, Dye: 0.3f);

    const int LampItem = 2;

    static readonly Color[] GroundsByDay = [0x919E18, 0x1B9F84, 0xD2A83B, 0xE88B27, 0xC7EBFF, 0x919E18, 0x699DB4, 0x429216, 0xE5E5E5];

    static readonly (Color Lit, Color Glow)[] ItemsByDay =
    [
        (0x0DFFCD, 0x164770), (0xF89A0F, 0x9C6015), (0xFF6262, 0x8B1A2A), (0x018D25, 0x1F673D),
        (0x7FBD8F, 0x4B829E), (0x8D2D2B, 0x812813), (0xAB9057, 0x291811), (0xFFE8BF, 0x562A0D),
    ];

    /// <summary>Dims whatever takes dye at night.</summary>
    public static Material Scenery => Assets.Require<Material>("Materials/Scenery");

    public static Material Lamps => Item(LampItem);

    public static List<Material> SceneList => [Scenery];
    public static List<Material> GroundList => [.. Enumerable.Range(1, GroundsByDay.Length).Select(Ground)];
    public static List<Material> ItemList => [.. Enumerable.Range(1, ItemsByDay.Length).Select(Item)];

    public static Material Ground(int worldId) => Assets.Require<Material>($"Materials/Ground_{worldId}");

    /// <summary>Glowing: 1 aqua, 2 amber, 3 rose, 4 green, 5 ice, 6 ember, 7 brass, 8 candle.</summary>
    public static Material Item(int position) => Assets.Require<Material>($"Materials/Item_{position}");

    /// <summary>A piece of scenery that is free to move, and darkens at night with the rest.</summary>
    public static Node MovingScenery(string name, Action<Model> build, Vector3 at = default) =>
        Model.Mesh(model => build(model.Dyed())).Piece(name, at, Scenery);

    public static void Register(Assets assets)
    {
        assets.Add("Materials/Scenery", () => new Material());

        // The tint cancels the daytime colour, so the ground shows as it is painted and night darkens it in proportion.
        foreach (var (i, day) in GroundsByDay.Index())
            assets.Add($"Materials/Ground_{i + 1}", () => new Material { Color = day, Tint = new(1 / day.R, 1 / day.G, 1 / day.B) });
        foreach (var (i, (lit, glow)) in ItemsByDay.Index())
            assets.Add($"Materials/Item_{i + 1}", () => new Material { Color = lit, Emission = glow });
    }
}
