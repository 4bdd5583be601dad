/*
 * Draws a roller coaster track as a vector picture and runs a looping train of cars along it. One
 * curve feeds both the drawing and each car's pose, so changing its points moves rails and cars
 * together. Both measure from the bottom middle of the group, with y upward.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Loading;

/// <summary>The loading window's coaster, seen from the side. Its rails are drawn from the curve that its cars follow.</summary>
static class LoadingCoaster
{
    const int Cars = 3;
    const float Width = 1500, Height = 520, CarSize = 84, CarPitch = 72, PostPitch = 62;

    // The loading window is up for about a second, so the train starts at the screen's edge and is round the loop by then.
    const float HeadStart = 0.27f, LapSeconds = 2.8f;

    /// <summary>
    /// The curve is open, so a car jumps from x = 750 back to -750 when its lap wraps, beyond the
    /// canvas's edges at 375 either side.
    /// </summary>
    static readonly Curve Track = new(
    [
        new(-750, 120, 0), new(-560, 170, 0), new(-340, 330, 0), new(-150, 150, 0), new(20, 80, 0),
        new(205, 250, 0), new(80, 420, 0), new(-45, 250, 0), new(140, 80, 0), new(390, 220, 0), new(750, 130, 0),
    ], closed: false);

    public static Node Build() => Group("Coaster", 0, 0,
    [
        Group("Rails", Width, Height).Pin(Anchor.Bottom).With(new Image { Sprite = new("rails", DrawRails(), new(Width, Height)) }),
        .. Enumerable.Range(0, Cars).Select(Car),
    ]);

    static Node Car(int place) => Group("Car", 0, 0, Icon("Body", "Loading:car", CarSize).Pin(Anchor.Bottom))
        .With(Animator.Looping(new Clip("Ride", LapSeconds, (t, parts) =>
        {
            // Each car trails the one before it by 72 units of track. The head start exceeds the
            // last car's lag of 144 units, which keeps the sum positive; a negative one would stay
            // negative after the remainder.
            float fraction = (t + HeadStart - place * CarPitch / Track.Length) % 1;
            var heading = Vector3.Transform(Directions.Forward, Track.RotationAt(fraction));
            parts[0].Shift = Track.PointAt(fraction);
            parts[0].Turn = new(0, 0, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        })));

    static string DrawRails()
    {
        var points = Enumerable.Range(0, 201).Select(step => Track.PointAt(step / 200f)).ToList();
        string line = "M" + string.Join(' ', points.Select(point => $"{point.X:0.#} {point.Y:0.#}"));
        // A post stands only where a thousandth of the track advances x by more than half its
        // length, which leaves out steep stretches and the loop's backward top.
        var posts = Enumerable.Range(0, (int)(Track.Length / PostPitch))
            .Select(post => post * PostPitch / Track.Length)
            .Where(fraction => Track.PointAt(fraction + 0.001f).X - Track.PointAt(fraction).X > Track.Length / 2000)
            .Select(fraction => $"M{Track.PointAt(fraction).X:0} {Track.PointAt(fraction).Y:0}V0");
        // The transform flips y and moves the origin, so the point (-750, 120) lands at (0, 400)
        // in the picture. Later strokes cover earlier ones: red, 16 wide, leaves 4 of the 24-wide
        // ink showing on each side.
        return Atlas.Drawing(Width, Height, $"""
            <g transform="translate({Width / 2} {Height}) scale(1 -1)" fill="none">
              <path d="{string.Concat(posts)}" stroke="{Theme.Cream}" stroke-width="9"/>
              <path d="{line}" stroke="{Theme.Ink}" stroke-width="24"/>
              <path d="{line}" stroke="{Theme.Red}" stroke-width="16"/>
              <path d="{line}" stroke="{Theme.Gold}" stroke-width="7" stroke-dasharray="1 20"/>
            </g>
            """);
    }
}
