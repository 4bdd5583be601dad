using Velmora.Content.Modelling;
using Velmora.World.Effects;

namespace Velmora.Content.Worlds.Lighting;

/// <summary>The materials that all worlds share, listed in the order in which nightfall recolours them.</summary>
public static class ParkMaterials
{
    /// <summary>The ground keeps a little of its daylight colour, or night would drain the blue from it altogether.</summary>
    public const float GroundDye = 0.86f;

    /// <summary>With <see cref="Lamps"/>: little enough dye to stay bright at night.</summary>
    public static readonly Paint Bulb = new(0xFFF3C4, Dye: 0.12f);

    const int LampItem = 2;

    /// <summary>Dims whatever takes dye at night.</summary>
    public static Material Scenery => Assets.Require<Material>("Materials/Scenery");

    public static Material Lamps => Item(LampItem);

    public static List<Material> SceneList => [Scenery];
    public static List<GroundShade> GroundList =>
        [.. WorldCatalogue.Themes.Select(theme => new GroundShade(Ground(theme), theme.Nightfall.Lit, theme.Nightfall.Night))];
    public static List<Material> ItemList => [.. Enumerable.Range(1, RewardFXCtrl.Items.Count).Select(Item)];

    public static Material Ground(WorldTheme theme) => Assets.Require<Material>($"Materials/Ground_{theme.Name}");

    /// <summary>Glowing: 1 aqua, 2 amber, 3 rose, 4 green, 5 ice, 6 ember, 7 brass, 8 candle.</summary>
    public static Material Item(int position) => Assets.Require<Material>($"Materials/Item_{position}");

    /// <summary>A piece of scenery that is free to move, and darkens at night with the rest.</summary>
    public static Node MovingScenery(string name, Action<Model> build, Vector3 at = default) =>
        Model.Mesh(model => build(model.Dyed())).Piece(name, at, Scenery);

    public static void Register(Assets assets)
    {
        assets.Add("Materials/Scenery", () => new Material());

        // The tint cancels the daytime colour, so the ground shows as it is painted and night darkens it in proportion.
        foreach (var theme in WorldCatalogue.Themes)
        {
            var day = theme.Nightfall.Lit;
            assets.Add($"Materials/Ground_{theme.Name}", () => new Material { Color = day, Tint = new(1 / day.R, 1 / day.G, 1 / day.B) });
        }
        foreach (var (i, (lit, glow, _)) in RewardFXCtrl.Items.Index())
            assets.Add($"Materials/Item_{i + 1}", () => new Material { Color = lit, Emission = glow });
    }
}
