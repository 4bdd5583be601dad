namespace Velmora.Sdk.Core;

/// <summary>The object on which every routine of the SDK runs.</summary>
public sealed class QorvCoDelegator : ComponentSingleton<QorvCoDelegator>
{
    sealed record Started(Routine Handle, IEnumerable<Wait> Steps, string? Name);

    readonly List<Started> started = [];

    /// <summary>Runs a routine. It can be stopped by the handle, by its steps, or by the name that it is given here.</summary>
    public static Routine Coroutine(IEnumerable<Wait> routine, string? name = null)
    {
        var handle = Instance.Run(routine);
        Instance.started.RemoveAll(earlier => !earlier.Handle.IsRunning);
        Instance.started.Add(new(handle, routine, name));
        return handle;
    }

    public static Routine After(Wait wait, Action action)
    {
        return Coroutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public static void StopCoroutineEx(Routine? handle) => handle?.Stop();
    public static void StopCoroutineEx(IEnumerable<Wait> routine) => Stop(candidate => candidate.Steps == routine);
    public static void StopCoroutineEx(string name) => Stop(candidate => candidate.Name == name);

    static void Stop(Func<Started, bool> chosen)
    {
        foreach (var routine in Instance.started.Where(chosen)) routine.Handle.Stop();
    }
}
