namespace Velmora.World.Track;

/// <summary>One level of a world's track: its rails, its ties and its gates.</summary>
sealed class RoadLevel
{
    public RoadLevel(Node level, Node world, int sceneID, int roadLv)
    {
        Root = level;
        var switchers = ChangeRoadMaterial.InitAll(level);
        Rails = switchers.FindAll(switcher => switcher.type == ChangeType.Road);
        Ties = switchers.FindAll(switcher => switcher.type == ChangeType.RoadOrn);
        Gates = RoadCtrl.Instance.GetRoad(sceneID, roadLv) is { } road
            ? [.. level.Subtree().Where(node => node.Tag == "CheckPoint").Select(gate => new CheckPointView(gate, world, road.path))]
            : [];
    }

    public Node Root { get; }
    public IReadOnlyList<ChangeRoadMaterial> Rails { get; }
    public IReadOnlyList<ChangeRoadMaterial> Ties { get; }

    /// <summary>In the order in which a car passes them.</summary>
    public IReadOnlyList<CheckPointView> Gates { get; }
}
