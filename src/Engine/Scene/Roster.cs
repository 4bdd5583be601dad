namespace Velmora.Engine.Scene;

/// <summary>
/// A set in order of joining that may change while it is walked: leavers are skipped and joiners wait for the next walk.
/// Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    // A leaver leaves a gap. Gaps are closed before a walk once they pass a share of the members, and on joining if nobody walks.
    const int MembersPerGap = 8, GapsAlwaysAllowed = 64;

    readonly List<T?> slots = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walkers;

    public int Count => places.Count;

    int Gaps => slots.Count - Count;

    public void Add(T member)
    {
        if (Gaps > Count + GapsAlwaysAllowed) CloseGaps();
        if (places.TryAdd(member, slots.Count)) slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place)) slots[place] = null;
    }

    public Walker GetEnumerator()
    {
        if (Gaps > Count / MembersPerGap) CloseGaps();
        walkers++;
        return new Walker(this, slots.Count);
    }

    void CloseGaps()
    {
        if (walkers > 0) return;
        slots.RemoveAll(static member => member is null);
        for (int i = 0; i < slots.Count; i++) places[slots[i]!] = i;
    }

    public struct Walker(Roster<T> roster, int end) : IDisposable
    {
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } member) continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
