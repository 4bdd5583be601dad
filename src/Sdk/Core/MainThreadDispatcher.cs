namespace Velmora.Sdk.Core;

/// <summary>Carries answers from other threads over to the frame. Take the instance on the main thread, before asking.</summary>
public sealed class MainThreadDispatcher : ComponentSingleton<MainThreadDispatcher>
{
    readonly Queue<Action?> executionQueue = [];

    /// <summary>Safe from any thread.</summary>
    public void Enqueue(Action? action)
    {
        lock (executionQueue) executionQueue.Enqueue(action);
    }

    /// <summary>Goes on in a frame once a task has ended, however it ended.</summary>
    public void When<T>(Task<T> task, Action<Task<T>> next) =>
        task.ContinueWith(ended => Enqueue(() => next(ended)), TaskContinuationOptions.ExecuteSynchronously);

    protected override void OnFrame()
    {
        lock (executionQueue)
            while (executionQueue.TryDequeue(out var action)) Log.Guard(static queued => queued?.Invoke(), action);
    }
}
