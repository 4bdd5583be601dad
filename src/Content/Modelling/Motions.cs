namespace Velmora.Content.Modelling;

/// <summary>The ways of moving that scenery and ornaments share. Each repeats in the given time.</summary>
static class Motions
{
    /// <summary>Round and round, clockwise as seen from above.</summary>
    public static Clip Turn(float seconds) => new("Turn", seconds, (t, parts) => parts[0].Turn = new(0, 360 * t, 0));

    /// <summary>Round and round, clockwise as the player sees it.</summary>
    public static Clip Roll(float seconds) => new("Roll", seconds, (t, parts) => parts[0].Turn = new(0, 0, -360 * t));

    /// <summary>To the left and to the right, like a head that looks about.</summary>
    public static Clip Slew(float seconds, float degrees) => new("Slew", seconds, (t, parts) => parts[0].Turn.Y = degrees * Wave.Sine(t));

    /// <summary>From side to side, like a waving arm.</summary>
    public static Clip Wag(float seconds, float degrees) => new("Wag", seconds, (t, parts) => parts[0].Turn.Z = degrees * Wave.Sine(t));

    public static Clip Sway(float seconds) =>
        new("Sway", seconds, (t, parts) => parts[0].Turn = new(3 * Wave.Cosine(t), 0, 5 * Wave.Sine(t)));

    public static Clip Drift(float seconds) => new("Drift", seconds, (t, parts) =>
    {
        parts[0].Shift = new(1.5f * Wave.Sine(t), 0.9f * Wave.Sine(2 * t), 0);
        parts[0].Turn = new(0, 4 * Wave.Cosine(t), 1.5f * Wave.Cosine(2 * t));
    });
}
