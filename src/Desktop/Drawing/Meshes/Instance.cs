namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A piece as the shaders read it, in rows of four floats. The axes carry the position as their fourth values.</summary>
readonly record struct Instance(Vector4 AxisX, Vector4 AxisY, Vector4 AxisZ, Color Tint, Color GlowAndCoat, Color Stripes, Vector4 Scroll)
{
    public const int Rows = 7, PoseRows = 3, RowBytes = 16;

    public static Instance Of(in Piece piece, double time)
    {
        var world = piece.World;
        var look = piece.Look;
        return new(
            world.X with { W = world.M41 },
            world.Y with { W = world.M42 },
            world.Z with { W = world.M43 },
            look.Color,
            look.Emission with { A = look.Coat },
            look.Scrolls ? look.Stripes : Color.Clear,
            new((float)(time * look.ScrollSpeed % 1)));
    }
}
