using Velmora.Desktop.Text;

namespace Velmora.Desktop.Drawing.Painting;

// Each letter is a quad over its distance field. An outline is the same letter, swollen, painted first.
sealed partial class Painter
{
    const float FieldReach = (float)DistanceField.Reach / DistanceField.Resolution;
    const float Texel = 1f / DistanceField.Resolution;

    // Edges fade over a little less than a pixel, which keeps small print crisp.
    const float Sharpness = 1.15f;

    DesktopTypeface Typeface => Host.Current.Typeface as DesktopTypeface ?? (field ??= new());

    public void Text(string line, in TextStyle style, in Matrix4x4 space)
    {
        FlushModels();
        var sized = Matrix4x4.CreateScale(style.Size) * space;
        float pixels = PixelsBetween(sized.Translation, sized.Translation + sized.X.AsVector3());
        if (!(pixels >= 1)) return;

        var glyphs = Typeface.Set(line, out _);
        if (style is { OutlineWidth: > 0, Outline.A: > 0 }) Letters(glyphs, sized, pixels, style.Outline, style.OutlineWidth / style.Size);
        Letters(glyphs, sized, pixels, style.Color, swell: 0);
    }

    void Letters(ReadOnlySpan<PlacedGlyph> glyphs, in Matrix4x4 sized, float pixels, Color color, float swell)
    {
        float blur = 1 / (pixels * Sharpness);
        swell = MathF.Min(swell, MathF.Max(FieldReach - 2 * Texel - blur / 2, 0));
        float slope = MathF.Max(2 * FieldReach / blur, 1);
        var edge = new Vector2(slope, 0.5f + slope * (swell / (2 * FieldReach) - 0.5f));

        // The field's margin is left out as far as it stays empty.
        var trim = new Vector2(MathF.Max(FieldReach - swell - blur - 2 * Texel, Texel));
        uint paint = color.Pack();
        var space = sized;
        foreach (var (glyph, at) in glyphs)
        {
            if (sheet.Find(glyph) is not var (patch, bounds)) continue;
            Vector2 min = bounds.Min + trim, max = bounds.Max - trim;
            Add(At(min), At(new(max.X, min.Y)), At(max), At(new(min.X, max.Y)));

            QuadCorner At(Vector2 point) =>
                new(Vector3.Transform(new Vector3(at + point, 0), space), patch.At((point - bounds.Min) / bounds.Size), paint, edge);
        }
    }
}
