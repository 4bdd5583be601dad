/*
 * Draws the stalls of the park as shapes added to a Model at its current origin, with negative z
 * toward the player. Kiosk stacks walls, roof, hatch, counter and awning, while ParasolTable makes
 * a table with its shade and a stool on either side. Both return the stand, so that a caller can
 * chain further parts onto it.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Ornaments;

/// <summary>The parts that the park's stands are made of. A stand faces the player, down the z axis.</summary>
static class Stall
{
    public const float Height = 5.2f;

    /// <summary>
    /// Odd, so that the stripes at both ends have the stand's own colour: of seven, 0, 2, 4 and 6
    /// take it.
    /// </summary>
    const int Stripes = 7;

    extension(Model stand)
    {
        /// <summary>A hut with a hatch, a counter and a striped awning.</summary>
        public Model Kiosk(Color color, float width)
        {
            stand.Bevelled(Palette.Cream, width, Height - 0.5f, depth: 4.4f, bevel: 0.2f)
                .Box(color, width + 0.15f, height: 1.6f, depth: 4.55f);
            var roof = stand.At(y: Height - 0.6f).Bevelled(color, width + 0.7f, height: 0.6f, depth: 5, bevel: 0.2f);
            roof.At(y: 0.6f).Row(Stripes, new(width / Stripes, 0, 0), (slat, i) => slat.Wedge(
                i % 2 == 0 ? color : color.Lighter(0.45f), width / Stripes, height: 0.5f, depth: 4.4f, width / Stripes, topDepth: 2.4f));
            stand.Shining().At(0, 1.9f, -2.2f).Box(Palette.Gold, width - 1.2f, height: 2, depth: 0.1f);
            stand.At(0, 1.6f, -2.6f).Box(Palette.White, width - 0.4f, height: 0.3f, depth: 1.2f);

            // The awning is 0.4 wider than the walls: at a width of 6.6 each stripe measures 1.
            float stripe = (width + 0.4f) / Stripes;
            stand.At(0, 4.1f, -2.9f).Turned(x: -24).Row(Stripes, new(stripe, 0, 0), (awning, i) =>
            {
                var paint = i % 2 == 0 ? color : Palette.White;
                // The cylinder's radius is half a stripe, so the outer edge ends in scallops.
                awning.Box(paint, stripe, height: 0.15f, depth: 1.5f).At(z: -0.75f).Cylinder(paint, stripe / 2, height: 0.15f, sides: 6);
            });
            return stand;
        }

        public Model ParasolTable(Color color)
        {
            stand.Cylinder(Palette.Steel, radius: 0.12f, height: 4.4f, sides: 4)
                .At(y: 1.3f).Cylinder(Palette.White, radius: 1.2f, height: 0.2f, sides: 8);
            stand.At(y: 3.7f).Lathe([color, Palette.White], sides: 10, (0, 0), (2.2f, 0), (2.2f, 0.25f), (1.2f, 0.9f), (0, 1.2f));
            return stand.Mirrored(side => side.At(x: 1.7f).Cylinder(color, radius: 0.5f, height: 0.8f, sides: 6));
        }
    }
}
