using System.Collections.Concurrent;
using Velmora.Engine.Headless;

namespace Velmora.Desktop.Storage;

/// <summary>The save on disk. A thread of its own does the writing, so a slow disk never holds up a frame.</summary>
public sealed class SaveFile : ISave, IDisposable
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    readonly BlockingCollection<IReadOnlyDictionary<string, StoredValue?>> queue = [];
    readonly SaveKeeper keeper;
    readonly MemorySave latest;
    readonly Thread writer;

    /// <param name="tell">Is given what the player must know, on any thread.</param>
    public SaveFile(DataFolder folder, Action<string> tell, TimeProvider? time = null)
    {
        keeper = new(folder, tell, time ?? TimeProvider.System);
        latest = new(keeper.Values);
        writer = new(WriteUntilClosed) { Name = "Save", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, StoredValue> Load() => latest.Load();

    public void Write(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        latest.Write(changes);
        queue.Add(changes);
    }

    /// <summary>Returns when the last changes are on the disk, or have failed once more to get there.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        writer.Join();
    }

    void WriteUntilClosed()
    {
        bool written = keeper.TryWrite();
        while (!queue.IsCompleted)
        {
            if (queue.TryTake(out var changes, written ? Timeout.InfiniteTimeSpan : RetryInterval))
            {
                do keeper.Take(changes);
                while (queue.TryTake(out changes));
            }
            written = keeper.TryWrite();
        }
        if (!written) keeper.TryWrite();
    }
}
