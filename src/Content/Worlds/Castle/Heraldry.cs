using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The royal colours, and what is hung and flown in them.</summary>
static class Heraldry
{
    public static readonly Color Royal = 0x8450E0, Crimson = 0xE8386A;

    /// <summary>Hangs down from the origin, against a wall that faces the player.</summary>
    public static void Banner(Model banner, Color field, float length = 6)
    {
        banner.Cutout(field, depth: 0.3f, (-1.3f, 0), (1.3f, 0), (1.3f, -length), (0, 1.1f - length), (-1.3f, -length));
        banner.Box(Palette.Gold, width: 3.2f, height: 0.35f, depth: 0.5f);
        banner.At(y: -length * 0.4f).Cutout(Palette.Yellow, depth: 0.45f, (0, 1.3f), (0.85f, 0), (0, -1.3f), (-0.85f, 0));
    }

    /// <summary>A banner on a pole of its own.</summary>
    public static void Standard(Model pole, Color field)
    {
        var top = pole.Cylinder(Palette.Cream, radius: 0.2f, height: 9, sides: 4)
            .At(y: 9).Cone(Palette.Gold, radius: 0.45f, height: 1.2f, sides: 4);
        Banner(top.At(y: -0.6f, z: -0.3f), field, length: 5.5f);
    }

    public static void Crown(Model crown)
    {
        crown.Lathe(Palette.Gold, sides: 12, (2.4f, 0), (2.7f, 1.7f), (2.4f, 1.7f))
            .Ring(Palette.White, radius: 2.5f, thickness: 0.9f, sides: 12);
        crown.At(y: 1).Dome(Crimson, radius: 2.2f);
        crown.Around(6, (point, i) => point.At(y: 1.6f, z: 2.5f).Turned(x: 12)
            .Cutout(Palette.Gold, depth: 0.35f, (-1.35f, 0), (0, 2.3f), (1.35f, 0))
            .At(y: 2.4f).Ball(i % 2 == 0 ? Palette.White : Palette.Teal, radius: 0.45f, sides: 5));
    }
}
