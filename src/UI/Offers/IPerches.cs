namespace Velmora.UI.Offers;

/// <summary>Where a hopping flier rests.</summary>
interface IPerches
{
    /// <summary>A perch on one side of the screen (1 right, -1 left), other than the last, in world units.</summary>
    Vector3 Next(int side);
}

/// <summary>A few perches fixed on the right of the screen, mirrored to the side asked for.</summary>
sealed class FixedPerches(Vector3[] perches) : IPerches
{
    int last;

    public Vector3 Next(int side)
    {
        int next = last;
        while (next == last) next = ToolMgr.RangeWithMax(0, perches.Length - 1);
        last = next;
        return perches[next] with { X = perches[next].X * side };
    }
}
