namespace Velmora.Engine.Layouts;

/// <summary>Puts its children in a row from the left, or in a column from the top. Each keeps its own size.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }
    public float Gap { get; set; }
    public Border Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The box is made just long enough for its children.</summary>
    public bool FitsContent { get; set; }

    /// <summary>A box that fits its content is never shorter than this.</summary>
    public float MinLength { get; set; }

    Area Room => Box.Area.Inside(Padding);
    Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Bottom + Padding.Top);

    protected override void Arrange()
    {
        Vector2 along = Vertical ? new(0, 1) : new(1, 0);
        var across = Vector2.One - along;
        if (Vertical || !FitsContent) SqueezeText();

        var length = Vector2.Zero;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Member(i) is { } member) length += (member.Size + new Vector2(Gap)) * along;
        length = Vector2.Max(Vector2.Zero, length - Gap * along);
        if (FitsContent) Box.Size = Box.Size * across + Vector2.Max(length + PaddingSize, new(MinLength)) * along;

        var room = Room;
        var pen = room.Min + (room.Size - length) * Align * along;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            // Space runs upward, so a column is filled from its last child.
            if (Member(Vertical ? Node.Children.Count - 1 - i : i) is not { } member) continue;
            member.PlaceCorner(pen + (room.Size - member.Size) * Align * across);
            pen += (member.Size + new Vector2(Gap)) * along;
        }
    }

    /// <summary>Shares what width there is among the children that hug their text.</summary>
    void SqueezeText()
    {
        float spare = Room.Size.X + Gap, wanted = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            var hugger = member.Node.Get<TextHugger>();
            wanted += hugger?.WantedWidth ?? 0;
            spare -= Gap + (hugger is null ? member.Size.X : 0);
        }
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i)?.Node.Get<TextHugger>() is { } hugger)
                hugger.Allow(Vertical || wanted == 0 ? Room.Size.X : spare * (hugger.WantedWidth / wanted));
        }
    }
}
