namespace Velmora.Park.Ride;

/// <summary>Holds every world's track paths, each set loaded when it is first asked for.</summary>
public sealed class RoadCtrl : ComponentSingleton<RoadCtrl>
{
    readonly Dictionary<int, List<Road>> roadList = [];

    /// <summary>A world's track at a level, or null when it has none. That level is switched on, and those before it off.</summary>
    public Road? GetRoad(int sceneID, int roadLv)
    {
        if (!roadList.ContainsKey(sceneID)) roadList[sceneID] = Load(sceneID);
        foreach (var road in roadList[sceneID])
        {
            road.go.Active = road.index == roadLv;
            if (road.go.Active) return road;
        }
        return null;
    }

    List<Road> Load(int sceneID)
    {
        if (ObjectPool.Instance.GetObj($"RoadLine/Scene_{sceneID}") is not { } levels) return [];
        levels.MoveUnder(Node.Child("RoadLine"), keepWorldPose: true);
        return [.. levels.Children.Select(level => new Road(level, level.Require<BezierPath>(), int.Parse(level.Name)))];
    }
}
