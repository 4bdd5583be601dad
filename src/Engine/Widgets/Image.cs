namespace Velmora.Engine.Widgets;

/// <summary>How an image shows only part of itself.</summary>
public enum FillStyle { Whole, Rightward, Upward, Clockwise }

/// <summary>A sprite, or plain colour without one. A sprite that has a border is nine-sliced.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>An unsliced sprite keeps its shape, in the middle of the box.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales a sliced sprite's border, and so the roundness of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>How much shows, from 0 to 1, under any style but <see cref="FillStyle.Whole"/>.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the box the sprite's own size.</summary>
    public void FitSprite() => Box.Size = Sprite?.Size ?? Box.Size;

    protected internal override void Paint(in Brush brush)
    {
        if (Color.A <= 0 || (Fill <= 0 && FillStyle != FillStyle.Whole)) return;
        var shown = new Vector2(FillStyle == FillStyle.Rightward ? Fill : 1, FillStyle == FillStyle.Upward ? Fill : 1);
        var area = Box.Area;
        if (Sprite is { } sliced && sliced.Border != default)
        {
            PaintSliced(brush, sliced, area, shown);
            return;
        }

        if (KeepAspect && Sprite is { Size: var natural })
        {
            var half = natural * Smaller(area.Size / natural) / 2;
            area = new(area.Center - half, area.Center + half);
        }
        if (FillStyle == FillStyle.Clockwise) PaintSector(brush, area);
        else brush.Rectangle(Sprite, area with { Max = area.Min + area.Size * shown }, new(Vector2.Zero, shown), Color);
    }

    static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    // A filled bar is drawn shorter instead of being cut, so that its end stays round.
    void PaintSliced(in Brush brush, Sprite sprite, Area area, Vector2 shown)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);
        float scale = MathF.Min(BorderScale, Smaller(area.Size / Vector2.Max(low + high, Vector2.One)));
        var end = area.Min + Vector2.Max(area.Size * shown, (low + high) * scale);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, end - high * scale, end];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                brush.Rectangle(sprite, Cell(cuts, column, row), Cell(uvs, column, row), Color);

        static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    void PaintSector(in Brush brush, Area area)
    {
        const float Octant = 1f / 8;
        for (float turn = 0; turn < Fill; turn += Octant)
            brush.Triangle(Sprite, area, Anchor.Center, OnEdge(turn), OnEdge(MathF.Min(turn + Octant, Fill)), Color);

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
