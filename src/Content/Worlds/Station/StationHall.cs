/*
 * Models the station hall and lists where its string of bulbs hangs. Build works about the middle
 * of the hall's floor with the front towards -z, while Sockets and Bulbs are already in park
 * positions, with ParkPlan.Station added. Roof draws stripes between seams spaced evenly along the
 * eaves, and Sockets repeats that spacing with the same overhang of 1. Change the overhang in
 * both, or the bulbs leave the seams.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Station;

/// <summary>The station: a booking hall and a platform under one striped roof, modelled about the middle of its floor.</summary>
static class StationHall
{
    const float Eaves = 7.4f, Ridge = 11.6f, WallDepth = 2.4f;
    const int Stripes = 11;

    static readonly float Width = ParkPlan.StationSize.X, Depth = ParkPlan.StationSize.Z, Front = -Depth / 2;
    /// <summary>
    /// The entrance lines up with ParkPlan.InFinal rather than with the middle of the hall, so it
    /// is turned into an offset from the station's position.
    /// </summary>
    static readonly float EntranceX = ParkPlan.InFinal.X - ParkPlan.Station.X;

    /// <summary>Where a string of bulbs hangs round the eaves, on the plan.</summary>
    public static readonly Vector3[] Sockets =
    [
        .. from seam in Enumerable.Range(0, Stripes + 1) select Socket(x: (Width + 2) * seam / Stripes - Width / 2 - 1, z: Front - 1),
        .. from seam in Enumerable.Range(1, Stripes - 2)
           from side in (int[])[-1, 1]
           select Socket(x: side * (Width / 2 + 1), z: Front - 1 + (Depth + 2) * seam / (Stripes - 2)),
    ];

    public static readonly Mesh Bulbs = Model.Mesh(model =>
    {
        foreach (var socket in Sockets) model.At(socket).Ball(ParkMaterials.Bulb, radius: 0.38f, sides: 5);
    });

    public static void Build(Model hall, WorldTheme theme)
    {
        var colours = theme.Colours;
        hall.At(z: -1).Wedge(colours.Kerb, Width + 2, height: 0.3f, Depth + 2, Width + 1.6f, Depth + 1.6f);

        // The posts stand on the platform alone, to leave room for a wheel.
        hall.Mirrored(side => side.At(x: Width / 2 - 0.6f, z: Front + 3).Row(2, new(0, 0, 5), (post, _) =>
            post.Cylinder(colours.Accent, radius: 0.7f, height: 1.2f, sides: 6).Cylinder(colours.Trim, radius: 0.45f, Eaves, sides: 6)));

        var front = hall.At(z: Front + 0.6f);
        // Offices 4 wide, set 4.6 to each side, leave an opening of 5.2. The portal's legs span
        // 2.2 to 3.2 from the middle, so they hide the offices' inner corners at 2.6.
        TicketOffice(front.At(x: EntranceX - 4.6f), colours);
        TicketOffice(front.At(x: EntranceX + 4.6f), colours);
        Roof(hall.At(y: Eaves), colours);
        Portal(front.At(x: EntranceX, z: -1.9f), colours);
        theme.Crest(hall.At(y: Ridge, z: 0.6f));
        // The poles stand at the ridge's ends, which Roof puts 3 in from each side, and start 0.3
        // below it so that no foot shows.
        hall.Mirrored(side => Furniture.Flag(side.At(x: Width / 2 - 3, y: Ridge - 0.3f), colours.Rails, height: 3.6f));
    }

    /// <summary>
    /// Called for 12 places along the front and 9 down each side, 30 in all. The sides begin at
    /// seam 1, because seam 0 would repeat the front corners.
    /// </summary>
    static Vector3 Socket(float x, float z) => ParkPlan.Station + new Vector3(x, Eaves + 0.2f, z);

    static void TicketOffice(Model office, ParkColours colours)
    {
        office.Box(colours.Trim, width: 4, Eaves, WallDepth).Box(colours.Accent.Darker(0.15f), width: 4.2f, height: 1.5f, WallDepth + 0.2f);
        // The sill is at 2.1, which is also the top of the counter below it: -0.3 plus its height
        // of 0.3.
        var window = office.At(y: 2.1f, z: -WallDepth / 2);
        window.Shining().Cutout(Palette.Yellow, depth: 0.2f,
            (-1.2f, 0), (-1.2f, 1.7f), (-0.6f, 2.4f), (0.6f, 2.4f), (1.2f, 1.7f), (1.2f, 0));
        window.At(y: -0.3f).Box(Palette.Wood, width: 3.2f, height: 0.3f, depth: 1.1f);
    }

    static void Portal(Model portal, ParkColours colours)
    {
        // One outline goes up the outside and back round the inside, which leaves a doorway 4.4
        // wide and 5.4 high at its middle.
        portal.Cutout(colours.Rails, depth: 1,
            (-3.2f, 0), (-3.2f, 7.6f), (-1.9f, 9.4f), (0, 10.2f), (1.9f, 9.4f), (3.2f, 7.6f), (3.2f, 0),
            (2.2f, 0), (2.2f, 4.2f), (1.3f, 5.4f), (-1.3f, 5.4f), (-2.2f, 4.2f), (-2.2f, 0));

        var clock = portal.At(y: 7.6f, z: -0.5f);
        // The white face is 0.1 thicker than the gold disc, so it stands proud of it and leaves a
        // gold rim of 0.35. The hands sit just in front of the face.
        clock.Turned(x: -90).Cylinder(Palette.Gold, radius: 1.75f, height: 0.2f, sides: 12)
            .Cylinder(Palette.White, radius: 1.4f, height: 0.3f, sides: 12);
        clock.At(z: -0.35f).Box(Palette.Ink, width: 0.26f, height: 1.15f, depth: 0.1f)
            .Turned(z: -115).Box(Palette.Ink, width: 0.26f, height: 0.85f, depth: 0.1f);
    }

    // A tent with a hipped, sagging roof: each stripe runs from the ridge to a scallop at the eaves.
    static void Roof(Model roof, ParkColours colours)
    {
        (float Inset, float Y)[] slope = [(-1, 0), (2.6f, 1.5f), (Depth / 2, Ridge - Eaves)];
        foreach (int quarter in (int[])[0, 1, 2, 3])
        {
            bool isEnd = quarter % 2 == 1;
            var face = roof.Turned(y: 90 * quarter);
            int count = isEnd ? Stripes - 2 : Stripes;
            for (int stripe = 0; stripe < count; stripe++)
            {
                // Stripes is odd, and so is the ends' count of two fewer, so every face begins and
                // ends in the accent colour and the corners match. An even number would break
                // that.
                var colour = stripe % 2 == 0 ? colours.Accent : colours.Trim;
                for (int i = 1; i < slope.Length; i++)
                    face.Quad(colour, Seam(stripe, i - 1), Seam(stripe, i), Seam(stripe + 1, i), Seam(stripe + 1, i - 1));
                Scallop(face, colour, Seam(stripe, 0), Seam(stripe + 1, 0));
            }

            Vector3 Seam(int seam, int step)
            {
                var (inset, y) = slope[step];
                // The inset from the sides stops at 3 while the one from front and back runs to
                // the middle, which leaves a ridge and not a point. With a width of 30 the
                // half-width goes 16, 12.4, 12 as the half-depth falls to 0.
                var (halfWidth, halfDepth) = (Width / 2 - Math.Min(inset, 3), Depth / 2 - inset);
                // An end face is turned by 90 degrees, so width and depth swap roles. Its seams
                // all meet at one point on the ridge.
                var (along, outward) = isEnd ? (halfDepth, halfWidth) : (halfWidth, halfDepth);
                return new(along * (2f * seam / count - 1), y, -outward);
            }
        }
        // The ridge is Width - 6 long, so this roll reaches 0.25 past each end.
        roof.At(y: Ridge - Eaves).Wheel(Palette.Gold, radius: 0.35f, width: Width - 5.5f, sides: 6);
    }

    static void Scallop(Model face, Color colour, Vector3 left, Vector3 right) =>
        face.Sheet(colour, left, right, Hanging(left, right, 1, 0.7f), Hanging(left, right, 0.72f, 1.25f),
            Hanging(left, right, 0.28f, 1.25f), Hanging(left, right, 0, 0.7f));

    static Vector3 Hanging(Vector3 left, Vector3 right, float share, float drop) => Vector3.Lerp(left, right, share) - Directions.Up * drop;
}
