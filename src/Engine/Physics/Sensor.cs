namespace Velmora.Engine.Physics;

/// <summary>A trigger: it tells when it comes to touch a collider with a certain tag, whichever of the two moved.</summary>
public sealed class Sensor : Tracked<Sensor>
{
    static readonly PerRun<List<Collider>> Candidates = new(() => []);

    List<Collider> touching = [], touchedBefore = [];

    public event Action<Collider>? Entered;

    /// <summary>The tag of the colliders that it notices.</summary>
    public string Watches { get; set; } = "";

    /// <summary>How far it feels from its node, in world units.</summary>
    public float Radius { get; set; } = 1;

    internal static void FeelAll()
    {
        var candidates = Candidates.Value;
        string? gathered = null;
        foreach (var sensor in Live)
        {
            // Every car of a train watches for the same zones, so the search is shared.
            if (sensor.Watches != gathered) Gather(sensor.Watches, candidates);
            gathered = sensor.Watches;
            sensor.Call(static self => ((Sensor)self).Feel(Candidates.Value));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        touching.Clear();
    }

    static void Gather(string tag, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Collider.Live)
            if (collider.Node.Tag == tag) found.Add(collider);
    }

    void Feel(List<Collider> candidates)
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        foreach (var collider in candidates)
        {
            // A listener may have hidden either of the two since the search.
            if (!IsLive || !collider.IsLive || collider.DistanceTo(Node.Position) > Radius) continue;
            touching.Add(collider);
            if (!touchedBefore.Contains(collider)) Entered?.Invoke(collider);
        }
    }
}
