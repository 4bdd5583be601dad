using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Plan;
using Velmora.World.Effects;

namespace Velmora.Content.Worlds;

/// <summary>All that makes one world differ from another. Colours are as they look by day, and places are on the park's plan.</summary>
public sealed record WorldTheme
{
    public required string Name { get; init; }

    /// <summary>The five rides, from level 1 up.</summary>
    public required IReadOnlyList<Track> Tracks { get; init; }

    /// <summary>The ground's colour at an x and z.</summary>
    public required Func<float, float, Color> Ground { get; init; }

    public required IReadOnlyList<Landmark> Landmarks { get; init; }

    /// <summary>What is scattered in groves: trees, rocks, crystals.</summary>
    public required IReadOnlyList<Plant> Plants { get; init; }

    /// <summary>Small things that are sprinkled between them and cast no shadow: flowers, shells, pebbles.</summary>
    public required IReadOnlyList<Plant> GroundCover { get; init; }

    /// <summary>The share of the free ground that groves take, from 0 to 1.</summary>
    public float Lushness { get; init; } = 0.55f;

    /// <summary>Where plants may stand, by x and z, for a world that is partly sea or chasm.</summary>
    public Func<float, float, bool> IsFertile { get; init; } = (_, _) => true;

    public ParkColours Colours { get; init; } = new();

    public Func<Daylight> Light { get; init; } = () => new()
    {
        ToSun = ParkPlan.Towards(right: -0.52f, up: 0.8f, away: -0.56f),
        Sun = new(0.47f, 0.39f, 0.24f),
        Sky = new(0.66f, 0.73f, 0.85f),
        Bounce = new(0.72f, 0.68f, 0.74f),
    };

    /// <summary>What stands on the station's ridge, about 6 wide and high.</summary>
    public required Action<Model> Crest { get; init; }

    /// <summary>What stands in the middle of the plaza, within a radius of 4.5.</summary>
    public required Action<Model> Centrepiece { get; init; }

    /// <summary>What waits inside the fence while the world is locked, within a radius of 20.</summary>
    public required Action<Model> Cover { get; init; }

    /// <summary>The ground's material by day and at night. Night darkens the painted ground by their ratio.</summary>
    public required (Color Lit, Color Night) Nightfall { get; init; }

    /// <summary>The world's coin: its metal, and the emblem struck on it.</summary>
    public required Mint Coin { get; init; }

    /// <summary>How the amounts that the park earns are lettered as they rise.</summary>
    public Lettering CoinLettering { get; init; } = Lettering.Plain;
}

/// <summary>A coin's metal, and its emblem as an outline on a 128 by 128 face.</summary>
public sealed record Mint(Color Metal, string Emblem);

/// <summary>The paintwork of a world's station, paths and ride.</summary>
public sealed record ParkColours
{
    /// <summary>Awnings, gates and fence rails.</summary>
    public Color Accent { get; init; } = Palette.Teal;

    /// <summary>For gates that would be lost against the ground in the accent.</summary>
    public Color? Gates { get; init; }

    /// <summary>The awnings' other stripe, walls and posts.</summary>
    public Color Trim { get; init; } = Palette.Cream;

    public Color Paving { get; init; } = 0xF6E3B4;
    public Color Kerb { get; init; } = 0xDDBE86;
    public Color QueueFloor { get; init; } = 0xF0B987;
    public Color Hedge { get; init; } = 0x3FA94E;
    public Color Supports { get; init; } = 0xFFFAF0;

    /// <summary>The track's own colours, which show until a rail skin replaces them.</summary>
    public Color Rails { get; init; } = Palette.Red;
    public Color Ties { get; init; } = Palette.Yellow;
}
