/*
 * Holds the visitors' clips and the repertoires that choose among them. A clip is a function that
 * poses the parts for a moment t of its cycle, using the words in Limbs. OnFoot serves walkers,
 * Seated serves riders and PassingBy serves the tourists. The type numbers are indexes into the
 * arrays, so reordering a list changes what a given number plays.
 */
using static Velmora.Content.Characters.Limbs;

namespace Velmora.Content.Characters;

/// <summary>How visitors walk, wait and ride: four ways of each.</summary>
static class VisitorClips
{
    /// <summary>
    /// The clip arrays must stay above the repertoires, which read them while the static fields are
    /// being set. The first walk is also the one that passers-by use.
    /// </summary>
    static readonly Clip[] Walks =
    [
        new("Stroll", 0.8f, (t, figure) => figure.Stride(t, legs: 34, arms: 30, bounce: 0.14f)),
        new("March", 0.7f, (t, figure) =>
        {
            figure.Stride(t, legs: 46, arms: 70, bounce: 0.18f);
            figure.Lean(forward: -4, twist: 8 * Wave.Sine(t));
        }),
        new("Skip", 0.85f, (t, figure) =>
        {
            figure.Stride(t, legs: 40, arms: 0, bounce: 0.5f);
            // Uses the same 2 * t + 0.5 as the bounce in Stride, so the arms spread from 35 to 60
            // degrees just as the body rises.
            figure.Arms(outward: 35 + 25 * Wave.Hop(2 * t + 0.5f));
        }),
        new("Waddle", 0.65f, (t, figure) =>
        {
            figure.Stride(t, legs: 26, arms: 18, bounce: 0.1f);
            figure.Lean(sideways: 9 * Wave.Sine(t));
        }),
    ];

    static readonly Clip[] Fidgets =
    [
        new("LookAround", 4.1f, (t, figure) =>
        {
            figure.Arms(outward: 14);
            // The two windows do not overlap, so he looks 55 degrees one way, faces front, then
            // looks as far the other way.
            figure.Lean(twist: 55 * (Wave.During(t, 0.05f, 0.4f) - Wave.During(t, 0.5f, 0.85f)));
        }),
        new("Wave", 3.3f, (t, figure) =>
        {
            float raised = Wave.During(t, 0.1f, 0.7f);
            figure.Arm(Left, outward: 14);
            // The wave is multiplied by raised, so it fades in and out with the lift and the arm
            // ends at 14 again.
            figure.Arm(Right, outward: 14 + raised * (112 + 20 * Wave.Sine(7 * t)));
            figure.Lean(sideways: 7 * raised);
        }),
        new("JumpForJoy", 2.7f, (t, figure) =>
        {
            float excited = Wave.During(t, 0.2f, 0.8f);
            // The height grows and fades with the excitement, so he is on the ground at both ends
            // of the clip.
            figure.Bounce(5 * t, height: 0.7f * excited);
            figure.Arms(outward: 14 + 115 * excited);
        }),
        new("RockOnHeels", 1.9f, (t, figure) =>
        {
            figure.Lean(forward: 6 * Wave.Sine(t));
            figure.Arms(forward: 28 * Wave.Sine(t), outward: 16);
            figure[RightLeg].Turn.X = -22 * Wave.Hop(4 * t);
        }),
    ];

    static readonly Clip[] Rides =
    [
        new("HandsUp", 0.6f, (t, figure) => figure.Arms(forward: -10, outward: 135 + 16 * Wave.Sine(t))),
        new("Sway", 1.1f, (t, figure) =>
        {
            figure.Arm(Left, outward: 130 + 22 * Wave.Sine(t));
            figure.Arm(Right, outward: 130 - 22 * Wave.Sine(t));
            figure.Lean(sideways: -10 * Wave.Sine(t));
        }),
        new("WaveToFriends", 0.5f, (t, figure) =>
        {
            figure.Arm(Left, forward: 70);
            figure.Arm(Right, outward: 125 + 24 * Wave.Sine(t));
        }),
        new("PunchTheAir", 0.7f, (t, figure) =>
        {
            figure.Arm(Left, forward: 115 + 45 * Wave.Sine(t), outward: 28);
            figure.Arm(Right, forward: 115 - 45 * Wave.Sine(t), outward: 28);
            figure.Bounce(2 * t, height: 0.16f);
        }),
    ];

    /// <summary>
    /// Idle decides between the two groups first, and only the number that belongs to the chosen
    /// group is read.
    /// </summary>
    public static readonly Repertoire OnFoot = new(
        Figure.Paths("model/"),
        [.. Walks, .. Fidgets],
        cues => cues.Flag("Idle") ? Pick(Fidgets, cues.Number("IdleType")) : Pick(Walks, cues.Number("WalkType")));

    /// <summary>
    /// The range stops before index 3, keeping the body and both arms. A rider's legs are part of
    /// the body mesh, so the ride clips must not pose a leg.
    /// </summary>
    public static readonly Repertoire Seated = new(Figure.Paths("model/")[..LeftLeg], Rides, cues => Pick(Rides, cues.Number("SitType")));

    /// <summary>Nothing sets a passer-by's parameters, so it has a single walk.</summary>
    public static readonly Repertoire PassingBy = new(Figure.Paths("Race_03/"), [Walks[0]], _ => Walks[0]);

    /// <summary>
    /// Keeps a number outside the list from failing: with four clips, -1 plays the first and 7
    /// plays the last.
    /// </summary>
    static Clip Pick(Clip[] clips, int type) => clips[Math.Clamp(type, 0, clips.Length - 1)];
}
