using System.Reflection;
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
    /// <exception cref="InvalidOperationException">No theme has the row's name, or more than one has.</exception>
    public static WorldTheme Of(RefScene row) => Of(row, Themes);

    /// <summary>The theme that a row names, among these.</summary>
    public static WorldTheme Of(RefScene row, IReadOnlyList<WorldTheme> themes)
    {
        var named = themes.Index().Where(theme => theme.Item.Name == row.SceneName).ToList();
        return named switch
        {
            [var (_, theme)] => theme,
            [] => throw new InvalidOperationException(
                $"World {row.Index} is \"{row.SceneName}\" in the world table, and no theme has that name."),
            _ => throw new InvalidOperationException(
                $"{named.Count} themes are named \"{row.SceneName}\": {string.Join(" and ", named.Select(Declarer))}. "
                + "Each theme takes its own folder's name."),
        };
    }

    /// <summary>Where a theme is declared, for a message to whoever copied it.</summary>
    static string Declarer((int Index, WorldTheme Item) theme) =>
        typeof(WorldTheme).Assembly.GetTypes().FirstOrDefault(type => ReferenceEquals(ThemeOf(type), theme.Item)) is { } world
            ? $"{world.Name}.Theme"
            : $"theme {theme.Index + 1} of the list";

    static object? ThemeOf(Type type) => type.GetField("Theme", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);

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
