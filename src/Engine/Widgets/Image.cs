namespace Velmora.Engine.Widgets;

/// <summary>A sprite, or plain colour without one. A sprite that has a border is nine-sliced.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>An unsliced sprite keeps its shape, in the middle of the box.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales a sliced sprite's border, and so the roundness of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of its width shows, from 0 to 1, counted from the left.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the box the sprite's own size.</summary>
    public void FitSprite() => Box.Size = Sprite?.Size ?? Box.Size;

    protected internal override void Paint(in Brush brush)
    {
        if (Color.A <= 0 || Fill <= 0) return;
        var shown = new Vector2(Fill, 1);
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
        brush.Rectangle(Sprite, area with { Max = area.Min + area.Size * shown }, new(Vector2.Zero, shown), Color);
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
}
