using System.Collections.Concurrent;

namespace Velmora.Engine.Headless;

/// <summary>A data folder that lasts as long as the object.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly ConcurrentDictionary<string, ConcurrentQueue<string>> files = [];

    public string? Read(string fileName) => files.TryGetValue(fileName, out var lines) ? string.Join('\n', lines) : null;
    public void AppendLine(string fileName, string line) => files.GetOrAdd(fileName, _ => []).Enqueue(line);
}
