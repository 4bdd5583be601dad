/*
 * Shapes four animal carts from primitive solids. CartSkin passes each method as its Shape, and
 * the same method then draws both the car and the figurehead on the wheel, so an edit shows in
 * both. Parts in Paint.Dyed take the skin's colour, while the palette colours stay as they are.
 * The methods share no state; each puts down the bogie and then adds parts at offsets from the
 * cart's origin.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Rides;

/// <summary>The carts that are animals.</summary>
static class Creatures
{
    public static void Duck(Model cart)
    {
        cart.Bogie(Palette.Orange);
        var (body, tail, head) = (cart.At(0, 1.05f, -0.15f), cart.At(0, 1.2f, -1.1f), cart.At(0, 2.15f, 0.8f));
        body.Scaled(1, 0.62f, 1.15f).Ball(Paint.Dyed, radius: 1.25f);
        tail.Turned(x: -35).Cone(Paint.Dyed, radius: 0.6f, height: 1.15f, sides: 5);
        cart.Mirrored(wing =>
            wing.At(1.1f, 1.3f, -0.3f).Turned(x: 15).Scaled(0.35f, 0.6f, 1).Ball(Paint.Dyed.Darker(0.1f), radius: 0.9f, sides: 6));
        // Ball and Eyes hand back the head's own origin, so the beak is placed from the middle of
        // the head: y 2.15 - 0.15 = 2, z 0.8 + 0.6 = 1.4.
        var beak = head.Ball(Paint.Dyed, radius: 0.7f).Eyes(at: new(0.38f, 0.22f, 0.42f), radius: 0.2f).At(0, -0.15f, 0.6f);
        beak.Scaled(1, 0.4f, 0.9f).Ball(Palette.Orange, radius: 0.45f, sides: 6);
    }

    public static void Shark(Model cart)
    {
        var fins = Paint.Dyed.Darker(0.15f);
        cart.Bogie(Palette.Navy).Eyes(at: new(0.58f, 1.65f, 0.85f), radius: 0.24f);
        // Lengthwise tips the y axis forward, so the lathe's second numbers run from tail to nose,
        // ending at z -1.4 + 3.1 = 1.7. Scaling z here flattens the body's height.
        var body = cart.Lengthwise(y: 1.25f, z: -1.4f).Scaled(1, 1, 0.78f);
        body.Lathe(Paint.Dyed, sides: 8, (0, 0), (0.8f, 0.5f), (1.15f, 1.4f), (1, 2.3f), (0, 3.1f));

        var jaw = cart.At(0, 0.45f, 0.6f).Scaled(1, 1, 1.1f);
        jaw.Taper(Palette.White, bottomRadius: 0.65f, topRadius: 0.9f, height: 0.3f, sides: 8)
            .At(y: 0.3f).Cylinder(Palette.Red, radius: 0.75f, height: 0.3f, sides: 8);
        // Turning before moving spreads the teeth on an arc about the jaw's axis, at -60, -30, 0,
        // 30 and 60 degrees.
        for (int tooth = -2; tooth <= 2; tooth++)
            jaw.Turned(y: tooth * 30).At(0, 0.3f, 0.76f).Cone(Palette.White, radius: 0.17f, height: 0.32f, sides: 3);

        (float Z, float Y)[] tail = [(-0.7f, 1.5f), (-1.15f, 2.5f), (-1.7f, 3), (-1.45f, 1.6f), (-1.7f, 0.7f)];
        cart.Profile(fins, width: 0.25f, tail);
        cart.Mirrored(flipper => flipper.At(0.9f, 1.1f).Turned(z: -15).Prism(fins, height: 0.14f, (0, 0.5f), (0.95f, -0.7f), (0, -0.4f)));
    }

    public static void Ladybird(Model cart)
    {
        cart.Bogie(Palette.Ink);
        var shell = cart.At(0, 0.6f, -0.3f).Scaled(1, 0.85f, 1);
        shell.Dome(Paint.Dyed, radius: 1.4f);
        // The tilt alternates between two rings of spots; as seven is odd, the first and the last
        // are neighbours at the same 66 degrees.
        shell.Around(7, (spot, i) =>
            spot.Turned(x: i % 2 == 0 ? 66 : 44).At(y: 1.24f).Cylinder(Palette.Ink, radius: 0.27f, height: 0.15f, sides: 6));
        var head = cart.At(0, 1.1f, 1.05f);
        head.Ball(Palette.Ink, radius: 0.62f, sides: 7).Eyes(at: new(0.27f, 0.2f, 0.4f), radius: 0.24f);
        head.Mirrored(feeler => feeler.Rod(Palette.Ink, from: new(0.15f, 0.4f, 0), to: new(0.5f, 1.25f, 0.25f), radius: 0.06f, sides: 3)
            .At(0.5f, 1.3f, 0.25f).Ball(Palette.Yellow, radius: 0.18f, sides: 4));
    }

    public static void Dragon(Model cart)
    {
        cart.Bogie(Palette.Gold);
        cart.At(0, 1, -0.2f).Scaled(0.9f, 0.6f, 1.1f).Ball(Paint.Dyed, radius: 1.2f, sides: 7);
        Vector3 rump = new(0, 1, -1.1f), tailTip = new(0, 2.3f, -1.55f), chest = new(0, 1, 0.6f), nape = new(0, 2.1f, 0.9f);
        cart.Rod(Paint.Dyed, rump, tailTip, radius: 0.45f, endRadius: 0.12f, sides: 5);
        // It starts 0.1 below the tip of the tail, so that the two overlap without a gap.
        cart.At(0, 2.2f, -1.53f).Cone(Palette.Gold, radius: 0.32f, height: 0.65f, sides: 4);
        cart.Rod(Paint.Dyed, chest, nape, radius: 0.55f, endRadius: 0.38f);
        // The neck ends at y 2.1, inside the head, which starts at 2.
        var head = cart.At(0, 2, 0.9f);
        head.Bevelled(Paint.Dyed, width: 1, height: 0.8f, depth: 0.9f, bevel: 0.2f).Eyes(at: new(0.33f, 0.62f, 0.3f), radius: 0.2f);
        head.At(z: 0.55f).Box(Palette.Yellow, width: 0.7f, height: 0.42f, depth: 0.55f);
        head.Mirrored(horn => horn.At(0.3f, 0.7f, -0.2f).Turned(x: -30, z: -15).Cone(Palette.Cream, radius: 0.16f, height: 0.7f, sides: 4));
        cart.Mirrored(wing => wing.Sheet(Palette.Gold,
            new(0.85f, 1.3f, 0.4f), new(1.6f, 2.6f, 0.1f), new(1.95f, 2.1f, -0.7f), new(1.5f, 1.7f, -1.2f), new(0.85f, 1.2f, -0.7f)));
    }
}
