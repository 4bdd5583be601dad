namespace Velmora.Engine.Layouts;

/// <summary>Sizes or places boxes at the end of a frame, and only of one in which something that it depends on changed.</summary>
public abstract class Layout : Tracked<Layout>
{
    // One layout's result can unsettle another's. Real windows come to rest in two or three passes.
    const int MostPasses = 8;

    bool stale = true;
    int arrangedChildren;

    protected Box Box => field ??= Node.Require<Box>();

    /// <summary>Brings every shown canvas and layout up to date now.</summary>
    public static void Refresh()
    {
        Canvas.PlaceAll();
        bool busy = true;
        for (int pass = 0; busy && pass < MostPasses; pass++)
        {
            busy = false;
            foreach (var layout in Live) busy |= layout.ArrangeIfStale();
        }
        ScrollView.ConfineAll();
    }

    internal static void Invalidate(Node? node)
    {
        if (node?.Get<Layout>() is { } layout) layout.stale = true;
    }

    protected abstract void Arrange();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        stale = true;
    }

    /// <summary>The box of a child that takes part in the layout, or null.</summary>
    protected Box? Member(int index) =>
        Node.Children[index] is { Active: true } child && child.Get<Box>() is { Floats: false } box ? box : null;

    bool ArrangeIfStale()
    {
        if (!stale && arrangedChildren == Node.ChildrenVersion) return false;
        Log.Guard(static self => self.Arrange(), this);
        stale = false;
        arrangedChildren = Node.ChildrenVersion;
        return true;
    }
}
