namespace Velmora.Content.Modelling;

/// <summary>A picture of a model for a list or a shop, so that what is offered looks exactly like what is bought.</summary>
public static class Portrait
{
    const int Samples = 3;
    const float Margin = 0.04f;

    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    /// <param name="dye">The colour of the material that the model would wear.</param>
    /// <param name="turn">Degrees about the vertical. At 0 the model is seen from behind, at 180 from the front.</param>
    /// <param name="tilt">Degrees by which it is seen from above.</param>
    public static Sprite Of(string name, Mesh mesh, Color dye, Vector2 size, float turn = 130, float tilt = 26)
    {
        var pose = Rotations.FromEuler(-tilt, 0, 0) * Rotations.FromEuler(0, turn, 0);
        return new(name, size, (width, height) => Shrink(Draw(mesh, dye, pose, width * Samples, height * Samples), width, height));
    }

    static uint[] Draw(Mesh mesh, Color dye, Quaternion pose, int width, int height)
    {
        var corners = Fit(mesh, pose, new(width, height));
        var pixels = new uint[width * height];
        var depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);

        for (int i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Transform(mesh.Vertices[i].Normal, pose);
            if (normal.Z < 0) Fill(corners[i], corners[i + 1], corners[i + 2], Shade(mesh.Vertices[i].Paint, dye, normal));
        }
        return pixels;

        void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
        {
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            float area = Edge(a, b, c.X, c.Y);
            for (int y = (int)low.Y; y <= high.Y; y++)
            {
                for (int x = (int)low.X; x <= high.X; x++)
                {
                    var share = new Vector3(Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y)) / area;
                    float depth = Vector3.Dot(share, new(a.Z, b.Z, c.Z));
                    int at = y * width + x;
                    if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[at]) (depths[at], pixels[at]) = (depth, color);
                }
            }
        }

        static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }

    /// <summary>The mesh's corners in pixels from the top left, as large as the picture allows.</summary>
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

    /// <summary>Averages each block of samples into one pixel, which smooths the edges.</summary>
    static uint[] Shrink(uint[] samples, int width, int height)
    {
        var pixels = new uint[width * height];
        for (int at = 0; at < pixels.Length; at++)
        {
            var sum = Vector4.Zero;
            int first = (at / width * width * Samples + at % width) * Samples;
            for (int i = 0; i < Samples * Samples; i++)
            {
                var (r, g, b, a) = Color.Unpack(samples[first + i / Samples * width * Samples + i % Samples]);
                sum += new Vector4(r, g, b, a) / (Samples * Samples);
            }
            pixels[at] = new Color(sum.X, sum.Y, sum.Z, sum.W).Pack();
        }
        return pixels;
    }
}
