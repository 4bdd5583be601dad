using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Text;

namespace Velmora.Desktop.Drawing.Painting;

/// <summary>Where a picture lies on the sheet: the texture coordinates of its bottom-left and top-right corners.</summary>
readonly record struct Patch(Vector2 BottomLeft, Vector2 TopRight)
{
    public Vector2 At(Vector2 uv) => Vector2.Lerp(BottomLeft, TopRight, uv);
}

/// <summary>
/// One texture for every sprite and letter in use, so that a whole window is one draw. When full, it starts afresh.
/// A picture as large as a screen has a texture of its own, since it would crowd out everything else.
/// </summary>
/// <param name="beforeWipe">Draws whatever still relies on the old contents.</param>
sealed class Sheet(Gpu gpu, Action beforeWipe)
{
    const int FirstSide = 2048, LargestSide = 4096, LongestSprite = 2000, MostPixelsShared = FirstSide * FirstSide / 16;

    // A sheet that fills up again this soon is too small for what is on screen.
    const int ShortLifeInFrames = 120;

    readonly SpriteRaster raster = new();
    readonly Dictionary<(Sprite, float Density), Patch> sprites = [];
    readonly Dictionary<Glyph, (Patch Patch, Area Bounds)?> glyphs = [];
    readonly Dictionary<(Sprite, float Density), GpuTexture> alone = [];
    ShelfPacker packer = new(FirstSide, FirstSide);
    Patch? white;
    int? lastFullAt;

    public GpuTexture Texture { get; private set; } = new(gpu, Texels.Color, FirstSide, FirstSide);

    public Patch White => white ?? (white = Add([.. Enumerable.Repeat(uint.MaxValue, 3 * 3)], width: 3, frame: 1)).Value;

    /// <param name="density">Pixels to a unit of the sprite's size.</param>
    /// <returns>Where the sprite lies, on this sheet's texture or, for a large one, on its own.</returns>
    public (GpuTexture Texture, Patch Patch) Find(Sprite sprite, float density)
    {
        density = MathF.Min(density, LongestSprite / MathF.Max(sprite.Size.X, sprite.Size.Y));
        if (sprites.TryGetValue((sprite, density), out var patch)) return (Texture, patch);
        if (alone.TryGetValue((sprite, density), out var own)) return (own, Inside(own, 0, 0, own.Width, own.Height, frame: 1));

        var size = Vector2.Max(Vector2.Round(sprite.Size * density), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width * height <= MostPixelsShared)
            return (Texture, sprites[(sprite, density)] = Add(raster.Draw(sprite, width, height), width + 2, frame: 1));

        own = alone[(sprite, density)] = new(gpu, Texels.Color, width + 2, height + 2);
        own.Write(0, 0, width + 2, raster.Draw(sprite, width, height));
        return Find(sprite, density);
    }

    /// <summary>The glyph's distance field and what that covers at size 1; null when it has no ink.</summary>
    public (Patch Patch, Area Bounds)? Find(Glyph glyph)
    {
        if (glyphs.TryGetValue(glyph, out var known)) return known;
        return glyphs[glyph] = DistanceField.Of(glyph) is { } field
            ? (Add(Array.ConvertAll(field.Texels, distance => (uint)distance << 24), field.Width, frame: 0), field.Bounds)
            : null;
    }

    /// <summary>Forgets every picture, the large ones too.</summary>
    public void Wipe()
    {
        StartAfresh();
        foreach (var texture in alone.Values) texture.Dispose();
        alone.Clear();
    }

    void StartAfresh()
    {
        beforeWipe();
        packer = new(Texture.Width, Texture.Height);
        sprites.Clear();
        glyphs.Clear();
        white = null;
    }

    void MakeRoom()
    {
        beforeWipe();
        if (Clock.Frame - lastFullAt < ShortLifeInFrames && Texture.Width < LargestSide)
        {
            Texture.Dispose();
            Texture = new(gpu, Texels.Color, LargestSide, LargestSide);
        }
        lastFullAt = Clock.Frame;
        StartAfresh();
    }

    Patch Add(uint[] texels, int width, int frame)
    {
        int height = texels.Length / width;
        if (packer.Place(width, height) is not var (x, y))
        {
            MakeRoom();
            return Add(texels, width, frame);
        }

        Texture.Write(x, y, width, texels);
        return Inside(Texture, x, y, width, height, frame);
    }

    static Patch Inside(GpuTexture texture, int x, int y, int width, int height, int frame)
    {
        var whole = new Vector2(texture.Width, texture.Height);
        return new(new Vector2(x + frame, y + height - frame) / whole, new Vector2(x + width - frame, y + frame) / whole);
    }
}
