namespace Velmora.Engine.Physics;

/// <summary>A shape that rays hit and sensors notice. It moves, turns and scales with its node, whose tag and layer it has.</summary>
public abstract class Collider : Tracked<Collider>
{
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>The nearest collider of a layer that a ray enters within its reach.</summary>
    public static Collider? FirstHit(Ray ray, string layer, float reach)
    {
        Collider? first = null;
        foreach (var collider in Live)
        {
            if (collider.Node.Layer != layer || collider.DistanceAlong(ray) is not { } distance || distance > reach) continue;
            first = collider;
            reach = distance;
        }
        return first;
    }

    /// <summary>The distance from a point of the world to the shape: 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Node.ToWorld(Center + Nearest(Node.ToLocal(point) - Center)));

    /// <summary>How many steps from an origin a line enters the shape, both taken from the centre in the node's space.</summary>
    protected abstract float? Entry(Vector3 origin, Vector3 step);

    /// <summary>The point of the shape nearest to another, both taken from the centre in the node's space.</summary>
    protected abstract Vector3 Nearest(Vector3 point);

    float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return null;
        float? entry = Entry(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return entry >= 0 ? entry : null;
    }
}
