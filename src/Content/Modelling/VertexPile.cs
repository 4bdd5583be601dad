namespace Velmora.Content.Modelling;

/// <summary>Collects a model's vertices in pages. A list would copy a whole wood again each time that it outgrew itself.</summary>
sealed class VertexPile
{
    const int FirstPage = 96, LongestPage = 6144;

    readonly List<Vertex[]> fullPages = [];
    Vertex[] page = new Vertex[FirstPage];
    int used;

    public void Add(in Vertex vertex)
    {
        if (used == page.Length)
        {
            fullPages.Add(page);
            page = new Vertex[Math.Min(2 * used, LongestPage)];
            used = 0;
        }
        page[used++] = vertex;
    }

    public Vertex[] ToArray()
    {
        var all = new Vertex[fullPages.Sum(full => full.Length) + used];
        int end = 0;
        foreach (var full in fullPages)
        {
            full.CopyTo(all, end);
            end += full.Length;
        }
        Array.Copy(page, 0, all, end, used);
        return all;
    }
}
