/*
 * Builds a swipe hint and a curtain of clouds, each moved by an animator that plays a clip
 * declared here. Clips address their nodes by index, so the order in which nodes reach an animator
 * decides which one moves.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>What goes with the journey between worlds: the hand that shows a swipe, and the clouds that part on arrival.</summary>
static class Travel
{
    const float SwipeLength = 340, PartingDistance = 1100, CloudStep = 210, InnerCloud = 170, OuterCloud = 520;
    const int CloudsPerBank = 10;

    static readonly Clip Swipe = new("Swipe", seconds: 1.6f, (t, parts) =>
    {
        // The hand rests at 170, so the full ramp takes it to 170 - 340 = -170.
        parts[0].Shift.X = -SwipeLength * Wave.Ramp(t, 0.2f, 0.75f);
        // A swell of -1 shrinks the hand to nothing at both ends of the loop, which hides its jump
        // back.
        parts[0].Swell = new(Wave.During(t, 0, 1, edge: 0.12f) - 1);
    });

    static readonly Clip Parting = new("Parting", seconds: 0.9f, (t, banks) =>
    {
        banks[0].Shift.X = -PartingDistance * t * t;
        banks[1].Shift.X = PartingDistance * t * t;
    }, ClipEnd.Hide);

    public static Node SwipeHint() => Group("SlideFinger", 0, 0,
        Pill("Lane", SwipeLength + 80, height: 64, Theme.Ink with { A = 0.55f }),
        Icon("Arrow", "arrow", size: 76).At(-SwipeLength / 2 - 14, 0).Turned(degrees: 180),
        Text("Text", "Swipe to the next world", size: 34).Outlined().At(0, 68),
        Finger(size: 140).At(SwipeLength / 2, 0).With(Animator.Looping(Swipe))).At(0, 170);

    /// <summary>
    /// "Left" comes first because Parting sends banks[0] to the left.
    /// </summary>
    public static Node Fog() => Layer("fog", CloudBank("Left", side: -1), CloudBank("Right", side: 1))
        .With(new Animator { Repertoire = new(["Left", "Right"], [Parting], _ => Parting) });

    static Node CloudBank(string name, int side) => Group(name, 0, 0).With(Enumerable.Range(0, CloudsPerBank).Select(i =>
    {
        // The first row lies at 4.75 * 210 - 105 = 892.5 on the left and 997.5 on the right, so
        // the banks interlock half a step apart.
        float stagger = i % 2 * 110, height = (CloudsPerBank / 2 - i + side * 0.25f) * CloudStep - CloudStep / 2;
        return Group("Row", 0, 0, Cloud().At(side * (OuterCloud + stagger), -CloudStep / 3), Cloud().At(side * (InnerCloud + stagger), 0))
            .At(0, height);
    }));

    static Node Cloud() => Plate("Cloud", "fog", width: 720, height: 400);
}
