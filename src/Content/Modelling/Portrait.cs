namespace Velmora.Content.Modelling;

/// <summary>A picture of a model for a list or a shop, so that what is offered looks exactly like what is bought.</summary>
public static class Portrait
{
    const int RowsPerStrip = 8;
    const float Margin = 0.04f;

    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    /// <param name="dye">The colour of the material that the model would wear.</param>
    /// <param name="turn">Degrees about the vertical. At 0 the model is seen from behind, at 180 from the front.</param>
    /// <param name="tilt">Degrees by which it is seen from above.</param>
    public static Sprite Of(string name, Mesh mesh, Color dye, Vector2 size, float turn = 130, float tilt = 26)
    {
        var pose = Rotations.FromEuler(-tilt, 0, 0) * Rotations.FromEuler(0, turn, 0);
        return new(name, size, (width, height) => Draw(mesh, dye, pose, width, height));
    }

    static uint[] Draw(Mesh mesh, Color dye, Quaternion pose, int width, int height)
    {
        var corners = Fit(mesh, pose, new Vector2(width, height) * PortraitStrip.Samples);
        List<(int First, uint Color)> faces = [];
        for (int i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Transform(mesh.Vertices[i].Normal, pose);
            if (normal.Z < 0) faces.Add((i, Shade(mesh.Vertices[i].Paint, dye, normal)));
        }

        // A shop shows ten portraits at once, and waits for them all.
        var pixels = new uint[width * height];
        Parallel.ForEach(Enumerable.Range(0, height).Chunk(RowsPerStrip), rows =>
        {
            var strip = new PortraitStrip(top: rows[0], width, rows.Length);
            foreach (var (first, color) in faces) strip.Fill(corners[first], corners[first + 1], corners[first + 2], color);
            strip.ShrinkInto(pixels.AsSpan(rows[0] * width, rows.Length * width));
        });
        return pixels;
    }

    /// <summary>The mesh's corners in samples from the top left, as large as the picture allows.</summary>
    static Vector3[] Fit(Mesh mesh, Quaternion pose, Vector2 pixels)
    {
        var corners = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => Vector3.Transform(vertex.Position, pose));
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var room = pixels * (1 - 2 * Margin) / (high - low).AsVector2();
        float scale = MathF.Min(room.X, room.Y);
        return Array.ConvertAll(corners, corner =>
            (corner - (low + high) / 2) * new Vector3(scale, -scale, 1) + new Vector3(pixels / 2, 0));
    }

    static uint Shade(uint packedPaint, Color dye, Vector3 normal)
    {
        var light = Color.Lerp(new(0.66f, 0.68f, 0.80f), new(1.10f, 1.08f, 1.02f), MathF.Max(Vector3.Dot(normal, ToLight), 0));
        return (Paint.Unpack(packedPaint).Fixed(dye).Color * light).Pack();
    }
}
