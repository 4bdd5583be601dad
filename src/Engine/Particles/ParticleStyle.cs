namespace Velmora.Engine.Particles;

/// <summary>How particles are born, move and look. Lengths are in the emitter's own units, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once when a play begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second during a play.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a play. Its particles live on after it.</summary>
    public float Seconds { get; init; } = 1;

    public float Delay { get; init; }
    public bool Loops { get; init; }

    /// <summary>The most that are alive at once.</summary>
    public int Limit { get; init; } = 48;

    /// <summary>They are born within this far of the node along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Degrees between the node's up and the way that each sets off: 90 is a ring, 0 to 180 a ball.</summary>
    public Between Angle { get; init; } = (0, 180);

    public Between Speed { get; init; }
    public Between Life { get; init; } = 1;
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>They stay where they were born when the node moves on.</summary>
    public bool LeftBehind { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Between Size { get; init; } = 1;

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of a life, over which it fades out.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>The most degrees a second that each turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>About how many times a second each flips over, like a tossed coin.</summary>
    public float Flips { get; init; }

    /// <summary>Above 0 each points the way it flies, and is longer by the distance it covers in this time.</summary>
    public float Streak { get; init; }
}
