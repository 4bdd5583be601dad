namespace Velmora.Desktop.Drawing.Park;

/// <summary>What the merge has to weigh in a part of the picture, beyond the scenery and what moves before it.</summary>
[Flags]
public enum Weigh : byte
{
    Nothing = 0,
    MovingShadows = 1,
    KeptLight = 2,
}

/// <summary>
/// The picture cut into squares, each marked with what the merge has to weigh there, so that it pays for shadows and light
/// only where they may show. The squares are those that a software driver works in.
/// </summary>
public sealed class MergeCells
{
    public const int Side = 64;

    Weigh[] marks = [];

    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Of the picture, in pixels.</summary>
    public (int Width, int Height) Size { get; private set; }

    public Weigh this[int column, int row] => marks[row * Columns + column];

    /// <summary>Clears every mark, for a picture of this size, or copies those of other cells of the same size.</summary>
    public void Start(int width, int height, MergeCells? from = null)
    {
        if (Size != (width, height))
        {
            (Size, Columns, Rows) = ((width, height), (width + Side - 1) / Side, (height + Side - 1) / Side);
            marks = new Weigh[Columns * Rows];
        }
        if (from is not null && from.Size == Size) from.marks.CopyTo(marks, 0);
        else Array.Clear(marks);
    }

    public void MarkAll(Weigh what)
    {
        for (int i = 0; i < marks.Length; i++) marks[i] |= what;
    }

    /// <summary>Marks every square that meets a rectangle, given from 0 to 1 across the picture.</summary>
    public void Mark(Vector2 min, Vector2 max, Weigh what)
    {
        var (width, height) = Size;
        int left = Math.Max((int)(min.X * width) / Side, 0), right = Math.Min((int)MathF.Ceiling(max.X * width) / Side, Columns - 1);
        int bottom = Math.Max((int)(min.Y * height) / Side, 0), top = Math.Min((int)MathF.Ceiling(max.Y * height) / Side, Rows - 1);
        for (int row = bottom; row <= top; row++)
            for (int column = left; column <= right; column++) marks[row * Columns + column] |= what;
    }

    /// <summary>The runs of squares along each row that carry exactly these marks, in pixels from the bottom left.</summary>
    public IEnumerable<(int Left, int Bottom, int Right, int Top)> Runs(Weigh exactly)
    {
        var (width, height) = Size;
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                if (this[column, row] != exactly) continue;
                int start = column;
                while (column + 1 < Columns && this[column + 1, row] == exactly) column++;
                yield return (start * Side, row * Side, Math.Min((column + 1) * Side, width), Math.Min((row + 1) * Side, height));
            }
    }
}
