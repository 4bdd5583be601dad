using System.Text.Json;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Clients.Local;

/// <summary>A service on this machine: it writes down what it is sent, and answers in a later frame, as a distant one would.</summary>
abstract class LocalClient(string service)
{
    const string Journal = "events.jsonl";

    /// <summary>Adds a line to the journal. Keys, secrets, tokens and device ids are never passed here.</summary>
    protected void Record(string name, object? data = null)
    {
        var line = new { time = Clock.UtcNow, service, @event = name, data = data ?? new { } };
        Host.Current.Files.AppendLine(Journal, JsonSerializer.Serialize(line, SdkJson.Lenient));
    }

    protected static void Later(Action answer, float seconds = 0) => QorvCoDelegator.After(Wait.UnscaledSeconds(seconds), answer);

    /// <summary>Answers from another thread. The frame waits for it, so that a stepped clock always sees the same order.</summary>
    protected static void LaterOffThread(Action answer, float seconds = 0) => Later(seconds: seconds, answer: () =>
    {
        var thread = new Thread(answer.Invoke);
        thread.Start();
        thread.Join();
    });

    protected static Task<T> Promise<T>(T result, Reply reply = Reply.Answers)
    {
        var promise = new TaskCompletionSource<T>();
        if (reply == Reply.Answers) Later(() => promise.SetResult(result));
        if (reply == Reply.Fails) Later(() => promise.SetException(new RemoteServiceException(code: 1, "The request was refused.")));
        return promise.Task;
    }
}
