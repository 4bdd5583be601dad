namespace Velmora.Engine.Layouts;

/// <summary>Puts its children in a grid of equal cells, row by row from the top, and grows as high as they need.</summary>
public sealed class CellLayout : Layout
{
    public int Columns { get; set; } = 2;
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Gap { get; set; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Margin { get; set; }

    protected override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Member(i) is not null) count++;

        var pitch = Cell + Gap;
        var content = Vector2.Max(Vector2.Zero, pitch * new Vector2(Columns, (count + Columns - 1) / Columns) - Gap);
        Box.Size = Box.Size with { Y = content.Y + 2 * Margin };

        var first = new Vector2(Box.Area.Center.X - content.X / 2, Box.Area.Max.Y - Margin - Cell.Y);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            var (row, column) = Math.DivRem(place++, Columns);
            member.Size = Cell;
            member.PlaceCorner(first + pitch * new Vector2(column, -row));
        }
    }
}
