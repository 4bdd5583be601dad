namespace Velmora.World.Visitors;

/// <summary>The passers-by, who stroll along the footpaths and have no part in the game.</summary>
public sealed class PasserCtrl : ComponentSingleton<PasserCtrl>
{
    readonly List<OtherMove> moveList = [];

    public int count { get; set; } = 1;

    protected override void OnStart()
    {
        List<BezierPath> pathList = [.. Node.Child("Road").Children.Select(path => path.Require<BezierPath>())];
        for (int i = 0; i < count; i++) moveList.Add(new(Node.Child("Tourist _00").Clone(Node), pathList));
    }

    protected override void OnFrame()
    {
        foreach (var walker in moveList) walker.Move();
    }
}
