/*
 * Queues each written line with its level, so that reading back, whole or by level, keeps the
 * order of writing.
 */
using System.Collections.Concurrent;

namespace Velmora.Engine.Headless;

/// <summary>A log that keeps its lines to be read back.</summary>
public sealed class MemoryLog : ILog
{
    readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];

    /// <summary>
    /// Lazy: each enumeration reads the queue anew, so lines written or cleared since then count.
    /// </summary>
    public IEnumerable<string> Lines => lines.Select(line => line.Text);
    public IEnumerable<string> Warnings => At(LogLevel.Warning);
    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string text) => lines.Enqueue((level, text));
    public void Clear() => lines.Clear();

    IEnumerable<string> At(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Text);
}
