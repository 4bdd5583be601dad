using System.Collections.Concurrent;

namespace Velmora.Playtest.Driving;

/// <summary>Passes a log on, and turns the errors in it that nobody expected into a failure.</summary>
public sealed class ErrorWatch(ILog log) : ILog
{
    /// <summary>The auto-player reports a finished world at error level.</summary>
    const string AutoPlayerReport = "Complete_";

    readonly ConcurrentBag<string> expected = [AutoPlayerReport];
    readonly ConcurrentQueue<string> unexpected = [];

    /// <summary>Lets errors pass that contain a text.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public void Write(LogLevel level, string text)
    {
        log.Write(level, text);
        if (level == LogLevel.Error && !expected.Any(text.Contains)) unexpected.Enqueue(text);
    }

    public void ThrowIfAny()
    {
        if (unexpected.IsEmpty) return;
        string errors = string.Join('\n', unexpected.Distinct());
        unexpected.Clear();
        throw new PlaytestException($"The game logged an error:\n{errors}");
    }
}
