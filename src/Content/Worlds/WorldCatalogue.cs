using Velmora.Content.Worlds.Grounds;
using Velmora.Content.Worlds.Meadow;

namespace Velmora.Content.Worlds;

/// <summary>The nine worlds in order, and the resources that they ship as.</summary>
public static class WorldCatalogue
{
    public static void Fill(Assets assets)
    {
        for (int id = 1; id <= 9; id++)
            assets.Add($"Prefab/RoadLine/Scene_{id}", () => new Node("RoadLine").With(MeadowTracks.Levels.Select((track, i) => ParkPlan.Path($"{i + 1}", track.Curve))));
    }
}
