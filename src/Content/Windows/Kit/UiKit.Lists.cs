using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Kit;

// Rows, columns and lists. Hidden parts take no room in any of them.
static partial class UiKit
{
    const float ListGap = 12;

    /// <summary>Parts side by side, gathered in the middle.</summary>
    public static Node Row(string name, float width, float height, params Node[] parts) =>
        Group(name, width, height, parts).With(new LineLayout { Gap = ListGap });

    /// <summary>Parts one below another, in a box as high as they need.</summary>
    public static Node Column(string name, float width, params Node[] parts) =>
        Group(name, width, height: 0, parts).With(new LineLayout { Vertical = true, FitsContent = true, Gap = ListGap });

    /// <summary>Equal cells, row by row, in a box as high as they need.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, params Node[] parts) =>
        Group(name, columns * (cell.X + ListGap) - ListGap, height: 0, parts)
            .With(new CellLayout { Columns = columns, Cell = cell, Gap = new(ListGap) });

    /// <summary>Changes the gap in a row or column.</summary>
    public static Node Spaced(this Node line, float gap) => line.Set<LineLayout>(layout => layout.Gap = gap);

    /// <summary>A view onto a <see cref="Column"/> or <see cref="Grid"/> that scrolls up and down, with a thumb at its right.</summary>
    public static Node Scroll(string name, float height, Node list)
    {
        const float ThumbWidth = 8, ThumbRoom = 14;
        var thumb = Pill("Thumb", 0, 0, Theme.Sky).Stretch();
        var lane = Group("Lane", ThumbWidth, height, thumb).Pin(Anchor.Right);
        return Group(name, list.Require<Box>().Size.X + 2 * ThumbRoom, height, list.Pin(Anchor.Top), lane)
            .With(new ScrollView { Content = list.Require<Box>(), Thumb = thumb.Require<Box>() });
    }

    /// <summary>A view onto a <see cref="Row"/> that scrolls sideways.</summary>
    public static Node Strip(string name, float width, Node row)
    {
        row.Pin(Anchor.Left).Set<LineLayout>(layout => layout.FitsContent = true);
        return Group(name, width, row.Require<Box>().Size.Y, row).With(new ScrollView { Content = row.Require<Box>(), Horizontal = true });
    }
}
