using Velmora.Content.Modelling;

namespace Velmora.Content.Rides;

/// <summary>What the carts have in common. A cart faces along z, with its origin level with the top of the rails.</summary>
static class CartParts
{
    /// <summary>Where the rider sits.</summary>
    public static readonly Vector3 Seat = new(0, 1.3f, -0.4f);

    /// <summary>Cars follow too closely to be any longer, so they are drawn wide and tall to be seen from afar.</summary>
    public static readonly Vector3 Stoutness = new(1.35f, 1.2f, 1.03f);

    extension(Model cart)
    {
        /// <summary>The chassis, and the four wheels that grip the rails.</summary>
        public Model Bogie(Paint wheels)
        {
            cart.At(y: 0.15f).Box(Palette.Charcoal, width: 2, height: 0.3f, depth: 2.6f);
            return cart.Mirrored(side => side.At(1.2f, 0.4f)
                .Row(2, new(0, 0, 1.7f), (axle, _) => axle.Wheel(wheels, radius: 0.42f, width: 0.35f, sides: 7)));
        }

        public Model Backrest(Paint paint, float height = 1.2f)
        {
            cart.At(0, 1.2f, -1.05f).Turned(x: -10).Wedge(paint, width: 1.9f, height, depth: 0.4f, topWidth: 1.5f, topDepth: 0.3f);
            return cart;
        }

        /// <summary>A pair of eyes, of which the right one stands at a point.</summary>
        public Model Eyes(Vector3 at, float radius) => cart.Mirrored(side => side.At(at)
            .Ball(Palette.White, radius, sides: 6)
            .At(new Vector3(0.35f, 0.25f, 0.45f) * radius).Ball(Palette.Ink, radius * 0.6f, sides: 5));

        /// <summary>An origin at a point, whose y axis points ahead: a lathe on it lies along the cart.</summary>
        public Model Lengthwise(float y, float z) => cart.At(0, y, z).Turned(x: 90);
    }
}
