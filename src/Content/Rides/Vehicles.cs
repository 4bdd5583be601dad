/*
 * Shapes the six machine carts from primitive solids, each method serving as the Shape of a
 * CartSkin. It is drawn once for the car and again as the figurehead of the wheel, so an edit
 * shows in both. Coaster, MineCart, SteamEngine and Rocket stand on the shared bogie, whereas
 * Racer has wheels of its own and Saucer a skirt. Paint.Dyed marks what takes the skin's colour.
 * Where adjoining parts repeat each other's end points, moving one alone opens a gap.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Rides;

/// <summary>The carts that are machines.</summary>
static class Vehicles
{
    public static void Coaster(Model cart)
    {
        (float Z, float Y)[] tub = [(-1.45f, 0), (-1.5f, 1.3f), (-0.9f, 1.3f), (-0.6f, 0.9f), (0.4f, 0.9f), (0.4f, 0)];
        (float Z, float Y)[] nose = [(0.4f, 0), (0.4f, 0.9f), (0.65f, 1.25f), (1.5f, 0.7f), (1.5f, 0)];
        cart.Bogie(Palette.Ink).Backrest(Palette.White);

        // White on a dark bumper shows against water, grass and snow alike.
        cart.At(y: 0.3f).Box(Palette.Ink, width: 2.85f, height: 0.3f, depth: 3.15f);
        // Tub and nose share the edge at z 0.4, from y 0 to 0.9, so they join flush.
        cart.At(y: 0.5f).Profile(Paint.Dyed, width: 2.3f, tub).Profile(Palette.White, width: 2.3f, nose);
        // The nose profile again, but narrower, 0.05 higher and 0.04 further ahead, so that the
        // stripe lies over the white and does not share its faces.
        cart.At(y: 0.55f, z: 0.04f).Profile(Paint.Dyed, width: 0.7f, nose);
        cart.Mirrored(side => side.At(x: 1.05f, y: 1.25f, z: -0.45f).Box(Palette.White, width: 0.45f, height: 0.3f, depth: 1.9f));
    }

    public static void MineCart(Model cart)
    {
        cart.Bogie(Palette.Slate);
        cart.At(y: 0.45f).Wedge(Paint.Dyed, width: 1.9f, height: 1.2f, depth: 2.3f, topWidth: 2.5f, topDepth: 2.9f);
        // The dark box is 0.02 taller than the rim but narrower, so it shows as the opening inside
        // it.
        cart.At(y: 1.45f).Box(Palette.Slate, width: 2.65f, height: 0.28f, depth: 3.05f)
            .Box(Palette.Charcoal, width: 2.1f, height: 0.3f, depth: 2.5f);
        cart.At(0, 1.85f, 0.9f)
            .Row(3, new(0.65f, 0, 0), (heap, i) => heap.Lump(Palette.Gold, radius: i == 1 ? 0.55f : 0.42f, seed: i, sides: 5));
        cart.Lengthwise(y: 1.05f, z: 1.3f).Taper(Palette.Yellow, bottomRadius: 0.22f, topRadius: 0.32f, height: 0.3f, sides: 6);
    }

    public static void Racer(Model cart)
    {
        cart.At(y: 0.3f).Profile(Paint.Dyed, width: 1.7f, (-1.4f, 0), (-1.4f, 1.1f), (0.4f, 1.1f), (1.6f, 0.4f), (1.6f, 0));
        // Raised 0.04 above the body's top edge, (0.4, 1.14) over (0.4, 1.1), to keep the two
        // surfaces apart.
        cart.At(y: 0.3f).Profile(Palette.White, width: 0.5f, (0.4f, 1.14f), (1.63f, 0.43f), (0.4f, 0.43f));
        cart.At(0, 1.35f, 0.5f).Wedge(Palette.Glass, width: 1.4f, height: 0.45f, depth: 0.4f, topWidth: 1.1f, topDepth: 0.1f);
        cart.At(0, 0.3f, 1.45f).Box(Palette.Yellow, width: 2.6f, height: 0.16f, depth: 0.45f);
        cart.At(0, 2.2f, -1.35f).Turned(x: 12).Box(Paint.Dyed, width: 2.7f, height: 0.16f, depth: 0.65f);
        cart.Mirrored(side =>
        {
            side.At(0.6f, 1.4f, -1.25f).Box(Palette.Ink, width: 0.14f, height: 0.8f, depth: 0.3f);
            // The yellow hub is 0.06 wider than the tyre, so it shows on the outside.
            side.At(1.15f, 0.65f, -0.8f).Wheel(Palette.Ink, radius: 0.68f, width: 0.6f, sides: 8)
                .Wheel(Palette.Yellow, radius: 0.3f, width: 0.66f, sides: 5);
            side.At(1.1f, 0.48f, 0.75f).Wheel(Palette.Ink, radius: 0.5f, width: 0.5f, sides: 8)
                .Wheel(Palette.Yellow, radius: 0.22f, width: 0.56f, sides: 5);
        });
    }

    public static void SteamEngine(Model cart)
    {
        cart.Bogie(Palette.Red).Backrest(Palette.Red);
        cart.At(0, 0.45f, -0.55f).Box(Paint.Dyed, width: 2.2f, height: 1.1f, depth: 1.8f)
            .At(y: 1.1f).Box(Palette.Gold, width: 2.3f, height: 0.12f, depth: 1.9f);
        var boiler = cart.Lengthwise(y: 1.25f, z: 0.35f);
        boiler.Cylinder(Paint.Dyed, radius: 0.8f, height: 1, sides: 8);
        // On the boiler y runs forward: the ring starts at z 0.35 + 0.85 = 1.2 and overlaps the
        // last 0.15 of the cylinder, which ends at 1.35.
        boiler.At(y: 0.85f).Taper(Palette.Gold, bottomRadius: 0.88f, topRadius: 0.6f, height: 0.35f, sides: 8);
        cart.At(0, 1.9f, 0.95f).Lathe(Palette.Ink, sides: 7, (0.24f, 0), (0.26f, 0.45f), (0.52f, 0.9f), (0.4f, 1.1f), (0, 1));
        cart.At(0, 0.15f, 1.35f).Wedge(Palette.Red, width: 2.1f, height: 0.55f, depth: 0.65f, topWidth: 1.2f, topDepth: 0.2f);
    }

    public static void Rocket(Model cart)
    {
        cart.Bogie(Palette.Steel);
        var hull = cart.Lengthwise(y: 1.15f, z: -1.3f);
        hull.Lathe(Palette.White, sides: 8, (0, 0), (0.7f, 0), (1.05f, 0.8f), (1.05f, 1.6f), (0.85f, 2.1f));
        // Picks up at (0.85, 2.1), where the white hull ends; the tip comes to z -1.3 + 3 = 1.7.
        hull.Lathe(Paint.Dyed, sides: 8, (0.85f, 2.1f), (0.5f, 2.6f), (0, 3));
        hull.Lathe([Palette.Orange, Palette.Yellow], sides: 6, (0, -0.45f), (0.55f, -0.1f), (0.5f, 0));
        // One upright fin and one leaning 75 degrees to either side, each turned about the hull's
        // axis at y 1.15.
        foreach (float lean in (float[])[-75, 0, 75])
            cart.At(y: 1.15f).Turned(z: lean)
                .Profile(Paint.Dyed, width: 0.18f, (-1.25f, 0.5f), (-1.65f, 1.6f), (-1.1f, 1.5f), (-0.5f, 0.9f));
        cart.Mirrored(side => side.At(0.95f, 1.2f, -0.1f).Wheel(Palette.Sky, radius: 0.3f, width: 0.14f, sides: 7));
    }

    public static void Saucer(Model cart)
    {
        cart.At(y: 0.1f).Taper(Palette.Mint, bottomRadius: 1.1f, topRadius: 0.5f, height: 0.6f, sides: 8);
        cart.Lathe(Palette.Steel, sides: 12, (0.6f, 0.5f), (1.7f, 0.95f), (1.7f, 1.1f));
        cart.Lathe(Paint.Dyed, sides: 12, (1.7f, 1.1f), (1.1f, 1.55f));
        // The last point dips to y 1.4 at the middle, below the rim at 1.95, which leaves the
        // cockpit open as a bowl.
        cart.Lathe(Palette.Glass, sides: 12, (1.1f, 1.55f), (1, 1.95f), (0.9f, 1.95f), (0, 1.4f));
        // The lights sit on the dyed slope: at radius 1.4, halfway between 1.7 and 1.1, its height
        // is 1.325.
        cart.Around(6, (rim, _) => rim.At(0, 1.33f, 1.4f).Ball(Palette.Yellow, radius: 0.22f, sides: 4));
        cart.Rod(Palette.Steel, from: new(0, 1.5f, -1.1f), to: new(0, 2.8f, -1.35f), radius: 0.07f, sides: 4);
        cart.At(0, 2.9f, -1.37f).Ball(Palette.Lime, radius: 0.25f, sides: 5);
    }
}
