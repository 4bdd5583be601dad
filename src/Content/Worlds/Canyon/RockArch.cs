using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>A natural arch of striped rock, facing the camera, shrunk or grown as a whole by a size.</summary>
static class RockArch
{
    const float HalfSpan = 10.5f, Spring = 6.5f, Rise = 12;
    const int Slices = 12, Sides = 7, CrownBlocks = 7;

    /// <summary>Each foot is a landmark of its own, so that track must miss them but may pass between.</summary>
    public static Landmark[] At(float x, float z, float size = 1)
    {
        float halfSpan = HalfSpan * size, height = (Spring + Rise) * size;
        return
        [
            new("Arch", new(x - halfSpan, z, radius: 5 * size), height, foot => Build(foot.At(x: halfSpan).Scaled(size), size))
            {
                Solids = [Solid.Column(radius: 5 * size, height), .. Enumerable.Range(1, CrownBlocks).Select(step => Crown(step, size))],
            },
            new("Arch's far foot", new(x + halfSpan, z, radius: 5 * size), height, foot => Rubble(foot.Scaled(size))),
        ];
    }

    static void Build(Model arch, float size)
    {
        float beds = Sandstone.BedThickness / size;
        Vector3[][] rings = [Ring(0, y: 0, girth: 5), Ring(0, y: 2.6f, girth: 3.7f), .. Enumerable.Range(0, Slices / 2 + 1).Select(Curved)];
        arch.Mirrored(half =>
        {
            for (int slice = 1; slice < rings.Length; slice++)
            {
                var (low, high) = (rings[slice - 1], rings[slice]);
                for (int i = 0, last = Sides - 1; i < Sides; last = i++) Face(half, beds, low[last], low[i], high[i], high[last]);
            }
        });
        arch.At(x: -2, y: Spring + Rise + 2).Scaled(0.8f).Stamp(Cacti.Any(1));
        Rubble(arch.At(x: -HalfSpan).Turned(y: 80));
    }

    /// <summary>A block of the span, at one of even steps over it, about the near foot.</summary>
    static Solid Crown(int step, float size)
    {
        var (sin, cos) = float.SinCosPi((float)step / (CrownBlocks + 1));
        float block = 6 * size;
        return Solid.Block(block, block, block, x: size * HalfSpan * (1 + cos), from: size * (Spring + Rise * sin - 3));
    }

    static Vector3[] Curved(int slice) => Ring((float)slice / Slices, Spring, girth: 3.3f - 0.12f * slice);

    /// <summary>A cross-section of the right half, at a share of the way over the arch.</summary>
    static Vector3[] Ring(float over, float y, float girth)
    {
        var (sin, cos) = float.SinCosPi(over);
        var (middle, outwards) = (new Vector3(HalfSpan * cos, y + Rise * sin, 0), new Vector3(cos, sin, 0));
        return
        [
            .. Enumerable.Range(0, Sides)
                .Select(i => (Spoke: float.SinCosPi(2f * i / Sides), Bump: 0.78f + 0.44f * Noise.At(i, (int)middle.Y)))
                .Select(corner => middle + girth * corner.Bump * (outwards * corner.Spoke.SinPi + Vector3.UnitZ * corner.Spoke.CosPi)),
        ];
    }

    /// <summary>
    /// Cuts a face where the beds meet, so that the stripes run level through the curve; a shrunk arch cuts them thicker, so
    /// that once drawn they are as thick as the cliffs' beds.
    /// </summary>
    static void Face(Model rock, float thickness, params Vector3[] corners)
    {
        for (int bed = 0; bed * thickness < corners.Max(corner => corner.Y); bed++)
        {
            var strip = Trim(Trim(corners, bed * thickness, keep: 1), (bed + 1) * thickness, keep: -1);
            for (int i = 2; i < strip.Length; i++) rock.Triangle(Sandstone.Bed(bed), strip[0], strip[i - 1], strip[i]);
        }
    }

    /// <summary>The part of a face above a height, or with a negative sign the part below.</summary>
    static Vector3[] Trim(Vector3[] face, float height, int keep)
    {
        List<Vector3> kept = [];
        for (int i = 0, last = face.Length - 1; i < face.Length; last = i++)
        {
            var (from, to) = (keep * (face[last].Y - height), keep * (face[i].Y - height));
            if (from * to < 0) kept.Add(Vector3.Lerp(face[last], face[i], from / (from - to)));
            if (to >= 0) kept.Add(face[i]);
        }
        return [.. kept];
    }

    static void Rubble(Model foot) =>
        foot.Around(3, (spoke, i) => spoke.At(y: 0.4f, z: 4.6f).Lump(Sandstone.Rust, radius: 1.4f, i, sides: 5));
}
