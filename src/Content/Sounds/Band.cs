/*
 * Defines the timbres as shared, immutable Instrument values, and makes two unpitched strokes from
 * filtered noise. An instrument is a list of partials, each a multiple of the note's frequency
 * with a level and a decay, which Instrument.Play sums and shapes. Tape reuses notes by
 * instrument, and record equality compares the array of partials by reference, so these must stay
 * shared fields rather than be built anew at each use.
 */
namespace Velmora.Content.Sounds;

/// <summary>The instruments that the music and the effects are played on.</summary>
static class Band
{
    /// <summary>Two ranks of pipes, one a hair sharp, which gives the fairground shimmer.</summary>
    public static readonly Instrument Calliope = new(
        new(1, 1, Decay: 0.8), new(1.004, 0.3, Decay: 0.8), new(2, 0.3, Decay: 2), new(3, 0.14, Decay: 3), new(4, 0.04, Decay: 8))
    {
        Attack = 0.018,
        Vibrato = 0.003,
        Swoop = (-0.015, PerSecond: 45),
    };

    /// <summary>
    /// The odd multiples outweigh the second, which gives the hollow tone of a clarinet.
    /// </summary>
    public static readonly Instrument Clarinet = new(
        new(1, 1, Decay: 0.3), new(2, 0.1), new(3, 0.42, Decay: 0.7), new(5, 0.16, Decay: 1), new(7, 0.05, Decay: 2))
    {
        Attack = 0.04,
        Release = 0.1,
        Vibrato = 0.004,
    };

    public static readonly Instrument Marimba =
        new(new(1, 1.7, Decay: 6), new(4, 0.4, Decay: 26), new(9.2, 0.06, Decay: 70)) { Attack = 0.002, Release = 0.3 };
    /// <summary>
    /// The upper partials are not whole multiples of the note, hence the metallic ring, and they
    /// die away sooner than the lowest.
    /// </summary>
    public static readonly Instrument Bells =
        new(new(1, 1, Decay: 4.5), new(2.76, 0.16, Decay: 12), new(5.4, 0.03, Decay: 30)) { Attack = 0.002, Release = 0.45 };

    public static readonly Instrument Accordion = new(
        new(1, 1, Decay: 5), new(2.003, 0.55, Decay: 6), new(2.995, 0.3, Decay: 8), new(4, 0.15, Decay: 11), new(5, 0.07, Decay: 14))
    {
        Attack = 0.012,
    };

    /// <summary>Rich in overtones, so that small speakers still carry the bass line.</summary>
    public static readonly Instrument Tuba = new(
        new(1, 1, Decay: 3), new(2, 0.75, Decay: 4), new(3, 0.4, Decay: 6), new(4, 0.2, Decay: 9), new(5, 0.08, Decay: 12))
    {
        Attack = 0.014,
        Swoop = (-0.03, PerSecond: 50),
    };

    /// <summary>
    /// The pitch starts at 2.4 times the note and has fallen to about 1.15 times after 0.05
    /// seconds, which makes the thump. A lone partial must name its type, because a bare "new"
    /// would be taken for the whole array.
    /// </summary>
    public static readonly Instrument BassDrum = new(new Partial(1, 1, Decay: 20)) { Attack = 0.002, Swoop = (1.4, PerSecond: 45) };
    public static readonly Instrument WoodBlock = new(new(1, 1, Decay: 60), new(2.57, 0.3, Decay: 110)) { Attack = 0.001, Release = 0.02 };
    public static readonly Instrument Bubble =
        new(new(1, 1, Decay: 38), new(2, 0.15, Decay: 60)) { Attack = 0.002, Release = 0.03, Swoop = (-0.5, PerSecond: 70) };

    public static float[] Shaker() => Rustle(seconds: 0.07, lowHertz: 4000, highHertz: 7000);
    public static float[] Brush() => Rustle(seconds: 0.14, lowHertz: 900, highHertz: 3000);

    /// <summary>A burst of noise between two frequencies.</summary>
    static float[] Rustle(double seconds, float lowHertz, float highHertz)
    {
        const double Attack = 0.004;
        // The fixed seed gives the same noise at every call, so a stroke sounds alike each time.
        var noise = new Random(Seed: 1);
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        // Each filter carries its own running level, so the three cannot share a variable.
        LowPass soften = new(highHertz), softenMore = new(highHertz), rumble = new(lowHertz);
        for (int i = 0; i < samples.Length; i++)
        {
            float soft = softenMore.Next(soften.Next(noise.NextSingle() * 2 - 1));
            // Two passes take off the highs, and subtracting the low-passed copy takes off the
            // lows. The last factor is a straight fade, at one half midway.
            samples[i] = (soft - rumble.Next(soft)) * (1 - (float)i / samples.Length);
        }
        // The release takes up all that the attack leaves, so the two fades meet without
        // overrunning the samples.
        Envelope.Shape(samples, Attack, seconds - Attack);
        return samples;
    }
}
