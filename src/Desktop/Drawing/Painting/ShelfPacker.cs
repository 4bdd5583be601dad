namespace Velmora.Desktop.Drawing.Painting;

/// <summary>Finds room for rectangles on a sheet, side by side on shelves of about their height.</summary>
public sealed class ShelfPacker(int sheetWidth, int sheetHeight)
{
    const int HeightStep = 16;

    readonly List<(int Top, int Height, int Used)> shelves = [];

    /// <summary>The rectangle's corner, or null when the sheet is full.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        int rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= rounded * 3 / 2 && shelf.Used + width <= sheetWidth);
        if (index < 0)
        {
            int free = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (width > sheetWidth || free + rounded > sheetHeight) return null;
            index = shelves.Count;
            shelves.Add((free, rounded, 0));
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return (used, top);
    }
}
