using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>What must become of the kept picture of the scenery this frame.</summary>
public enum Upkeep
{
    Keep,
    Redraw,

    /// <summary>Most of it is on the move, and it will not last beyond this frame.</summary>
    Sketch,
}

/// <summary>
/// Decides which still views belong in the kept picture, and when that is out of date. Redrawing it is slow,
/// so a view that keeps changing is drawn afresh each frame until it has settled.
/// </summary>
public sealed class KeptScenery
{
    const double SettlingSeconds = 0.3, ProbationSeconds = 20;

    sealed class Entry
    {
        public Piece Now, Kept;
        public bool IsKept, Shown;
        public double ChangedAt, Patience = SettlingSeconds;
    }

    readonly Dictionary<MeshView, Entry> entries = [];
    float wholeArea, changedArea, movedArea;
    bool wasUpheaval;
    Upkeep last;

    /// <summary>What the kept picture shows.</summary>
    public List<Piece> Kept { get; } = [];

    /// <summary>In the picture and its shadows, but in other colours than they have now. They are drawn again over it.</summary>
    public List<Piece> Recoloured { get; } = [];

    /// <summary>Not in the picture. They are drawn like anything that moves.</summary>
    public List<Piece> Loose { get; } = [];

    /// <summary>Call for every solid still view, each frame, before <see cref="Review"/>.</summary>
    public void Show(MeshView view, in Piece piece, double time)
    {
        if (!entries.TryGetValue(view, out var entry)) entries[view] = entry = new();
        float area = AreaOf(piece);
        wholeArea += area;
        entry.Shown = true;
        if (entry.Now == piece) return;

        changedArea += area;
        if (entry.Now.Mesh == piece.Mesh && entry.Now.World != piece.World) movedArea += area;
        entry.Now = piece;
        entry.ChangedAt = time;
    }

    /// <param name="outlookChanged">The camera, the light or the picture's size is not as it was last frame.</param>
    public Upkeep Review(bool outlookChanged, double time)
    {
        bool upheaval = outlookChanged || changedArea > wholeArea / 2;
        bool lasting = upheaval && (wasUpheaval || movedArea > wholeArea / 2);
        bool outdated = FindOutdated(time, blameMovers: !upheaval);
        last = lasting ? Upkeep.Sketch : upheaval || outdated || last == Upkeep.Sketch ? Upkeep.Redraw : Upkeep.Keep;
        wasUpheaval = upheaval;
        wholeArea = 0;
        changedArea = 0;
        movedArea = 0;

        if (last != Upkeep.Keep) ChooseKept(time);
        ListTheRest();
        return last;
    }

    bool FindOutdated(double time, bool blameMovers)
    {
        bool outdated = false;
        foreach (var (view, entry) in entries)
        {
            if (!entry.Shown)
            {
                outdated |= entry.IsKept;
                entries.Remove(view);
            }
            else if (entry.IsKept && !entry.Now.HasShapeOf(entry.Kept))
            {
                outdated = true;
                if (blameMovers) entry.Patience = ProbationSeconds;
            }
            else if (HasSettled(entry, time))
            {
                outdated |= !entry.IsKept || entry.Now.Look != entry.Kept.Look && !entry.Now.Look.Scrolls;
            }
            entry.Shown = false;
        }
        return outdated;
    }

    void ChooseKept(double time)
    {
        Kept.Clear();
        foreach (var entry in entries.Values)
        {
            if (HasSettled(entry, time)) entry.Patience = SettlingSeconds;
            entry.IsKept = entry.Patience == SettlingSeconds;
            entry.Kept = entry.Now with { Look = entry.Now.Look with { ScrollSpeed = 0 } };
            if (entry.IsKept) Kept.Add(entry.Kept);
        }
    }

    void ListTheRest()
    {
        Recoloured.Clear();
        Loose.Clear();
        foreach (var entry in entries.Values)
        {
            if (!entry.IsKept) Loose.Add(entry.Now);
            else if (entry.Now.Look != entry.Kept.Look) Recoloured.Add(entry.Now);
        }
    }

    static bool HasSettled(Entry entry, double time) => time - entry.ChangedAt >= entry.Patience;

    static float AreaOf(in Piece piece) => piece.Bounds.Radius * piece.Bounds.Radius;
}
