using Velmora.Content.Tables;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds;

/// <summary>The worlds as the world table lists them, each with the theme that its row names, and what they ship as.</summary>
public static class WorldCatalogue
{
    /// <summary>Every world's theme. A row of the world table finds its own by name, so their order here is free.</summary>
    public static readonly IReadOnlyList<WorldTheme> Themes =
    [
        Meadow.MeadowWorld.Theme,
        Lagoon.LagoonWorld.Theme,
        Dunes.DunesWorld.Theme,
        Canyon.CanyonWorld.Theme,
        Glacier.GlacierWorld.Theme,
        Castle.CastleWorld.Theme,
        Harbour.HarbourWorld.Theme,
        Jungle.JungleWorld.Theme,
        Moon.MoonWorld.Theme,
    ];

    /// <summary>Every world in table order: its row, and the theme named by the row's scene name.</summary>
    public static readonly IReadOnlyList<WorldEntry> Worlds =
        [.. TableFiles.Rows<int, RefScene>().Select(row => new WorldEntry(row, Of(row)))];

    /// <summary>The theme that a row of the world table names.</summary>
    /// <exception cref="InvalidOperationException">A world is in the table, but not in <see cref="Themes"/>.</exception>
    public static WorldTheme Of(RefScene row) => Themes.SingleOrDefault(theme => theme.Name == row.SceneName)
        ?? throw new InvalidOperationException($"World {row.Index} is \"{row.SceneName}\" in the world table, and no theme has that name.");

    public static void Register(Assets assets)
    {
        Task.Run(PlanTracks);
        ParkMaterials.Register(assets);
        foreach (var (row, theme) in Worlds)
        {
            assets.Add($"Prefab/Scene/{row.SceneName}", new WorldBuilder(theme).Build);
            assets.Add($"Prefab/RoadLine/Scene_{row.Index}", () => Paths(theme));
        }
    }

    /// <summary>Lays every track and places its supports ahead of need, so that arriving in a world does not wait for that.</summary>
    static void PlanTracks()
    {
        foreach (var track in Themes.SelectMany(theme => theme.Tracks)) _ = track.Supports;
    }

    static Node Paths(WorldTheme theme) =>
        new Node("RoadLine").With(theme.Tracks.Select((track, i) => ParkPlan.Path($"{i + 1}", track.Curve)));
}

/// <summary>A row of the world table, and the theme that it names.</summary>
public sealed record WorldEntry(RefScene Row, WorldTheme Theme);
