/*
 * Makes looping clips that move only parts[0]; t runs from 0 to 1, and each ends in the pose it
 * began with.
 */
namespace Velmora.Content.Ornaments;

/// <summary>How ornaments move in the breeze.</summary>
static class Motions
{
    public static Clip Sway(float seconds) => new("Sway", seconds, (t, parts) => parts[0].Turn = new(3 * Wave.Cosine(t), 0, 5 * Wave.Sine(t)));

    public static Clip Turn(float seconds) => new("Turn", seconds, (t, parts) => parts[0].Turn = new(0, 360 * t, 0));

    public static Clip Drift(float seconds) => new("Drift", seconds, (t, parts) =>
    {
        // Rising twice for each swing sideways traces a figure of eight.
        parts[0].Shift = new(1.5f * Wave.Sine(t), 0.9f * Wave.Sine(2 * t), 0);
        parts[0].Turn = new(0, 4 * Wave.Cosine(t), 1.5f * Wave.Cosine(2 * t));
    });
}
