namespace Velmora.UI.Controls;

/// <summary>The rows of a list: clones of a hidden template, made when first needed and then reused.</summary>
public sealed class RowList<TRow>
{
    readonly Node template;
    readonly Func<Node, TRow> make;
    readonly List<(Node Node, TRow Row)> made = [];
    readonly List<TRow> shown = [];

    /// <param name="make">Called once for each clone: the place to find its controls and to listen to its buttons.</param>
    public RowList(Node template, Func<Node, TRow> make)
    {
        this.template = template.Hidden();
        this.make = make;
    }

    /// <summary>The rows in use, in order.</summary>
    public IReadOnlyList<TRow> Rows => shown;

    /// <summary>Shows and fills one row for each item, and hides the rest.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
    {
        shown.Clear();
        foreach (var item in items) fill(Add(), item);
        HideSpareRows();
    }

    public void Clear()
    {
        shown.Clear();
        HideSpareRows();
    }

    /// <summary>Shows one more row.</summary>
    public TRow Add()
    {
        if (shown.Count == made.Count)
        {
            var clone = template.CloneBeside();
            made.Add((clone, make(clone)));
        }

        var (node, row) = made[shown.Count];
        node.Active = true;
        shown.Add(row);
        return row;
    }

    void HideSpareRows()
    {
        for (int i = shown.Count; i < made.Count; i++)
        {
            made[i].Node.Active = false;
            (made[i].Row as IClearable)?.ClearData();
        }
    }
}
