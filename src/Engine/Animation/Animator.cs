namespace Velmora.Engine.Animation;

/// <summary>Moves rigid parts by the clip that its parameters choose. Disabled, it freezes; deactivated, it is reset.</summary>
public sealed class Animator : Tracked<Animator>
{
    const float BlendSeconds = 0.15f;

    readonly Dictionary<string, int> parameters = [];
    Joint[] joints = [];
    Pose[] poses = [], blendedFrom = [];
    string? trigger;
    bool mustChoose = true;
    float moment, blend;

    public Repertoire Repertoire { get; set; } = new([], [], _ => null);
    public float Speed { get; set; } = 1;
    public Clip? Playing { get; private set; }
    public IReadOnlyList<Clip> Clips => Repertoire.Clips;

    /// <summary>An animator that plays one clip on its own node.</summary>
    public static Animator Looping(Clip clip) => new() { Repertoire = new([""], [clip], _ => clip) };

    public int Number(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Whether a bool is set, or a trigger has just been fired.</summary>
    public bool Flag(string name) => name == trigger || Number(name) != 0;

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, int value)
    {
        mustChoose |= Number(name) != value;
        parameters[name] = value;
    }

    /// <summary>Raises a flag for the next choice alone, and plays the chosen clip from its start.</summary>
    public void Fire(string name)
    {
        trigger = name;
        mustChoose = true;
    }

    /// <summary>Forgets every parameter and puts the parts at rest.</summary>
    public void Reset()
    {
        parameters.Clear();
        Playing = null;
        trigger = null;
        mustChoose = true;
        foreach (ref var joint in joints.AsSpan()) joint.Show(default);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in Live) animator.Call(static self => ((Animator)self).Advance(Clock.Delta));
    }

    protected override void OnWake()
    {
        joints = [.. Repertoire.Parts.Select(path => new Joint(path == "" ? Node : Node.Child(path)))];
        poses = new Pose[joints.Length];
        blendedFrom = new Pose[joints.Length];
    }

    protected override void OnHidden() => Reset();

    void Advance(float seconds)
    {
        if (mustChoose) Choose();
        Array.Clear(poses);
        if (Playing is { } clip)
        {
            moment += seconds * Speed / clip.Seconds;
            moment = clip.End == ClipEnd.Loop ? moment - MathF.Floor(moment) : Math.Min(moment, 1);
            clip.Pose(moment, poses);
        }

        blend = Math.Min(1, blend + seconds / BlendSeconds);
        for (int i = 0; i < joints.Length; i++) joints[i].Show(blend < 1 ? Pose.Lerp(blendedFrom[i], poses[i], blend) : poses[i]);
        if (moment == 1 && Playing?.End == ClipEnd.Hide) Node.Active = false;
    }

    void Choose()
    {
        var chosen = Repertoire.Choose(this);
        if (chosen != Playing || trigger is not null)
        {
            // Only one clip blends into another: a figure that has just appeared is in its pose at once.
            blend = Playing is null || Playing == chosen ? 1 : 0;
            Playing = chosen;
            moment = 0;
            for (int i = 0; i < joints.Length; i++) blendedFrom[i] = joints[i].Shown;
        }
        trigger = null;
        mustChoose = false;
    }
}
