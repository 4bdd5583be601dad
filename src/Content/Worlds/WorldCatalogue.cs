using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds;

/// <summary>The nine worlds in order, and the resources that they ship as.</summary>
public static class WorldCatalogue
{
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

    public static void Register(Assets assets)
    {
        Task.Run(PlanTracks);
        ParkMaterials.Register(assets);
        foreach (var (i, theme) in Themes.Index())
        {
            assets.Add($"Prefab/Scene/{theme.Name}", new WorldBuilder(id: i + 1, theme).Build);
            assets.Add($"Prefab/RoadLine/Scene_{i + 1}", () => Paths(theme));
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
