namespace Velmora.Sdk.Core;

/// <summary>The object on which every routine of the SDK runs.</summary>
public sealed class QorvCoDelegator : RoutineHost<QorvCoDelegator>
{
    /// <summary>Runs a routine. It can be stopped by the handle, by its steps, or by the name that it is given here.</summary>
    public static Routine Coroutine(IEnumerable<Wait> routine, string? name = null) => Begin(routine, name);

    public static void StopCoroutineEx(Routine? handle) => handle?.Stop();
    public static void StopCoroutineEx(IEnumerable<Wait> routine) => StartedWith(routine).ForEach(StopCoroutineEx);
    public static void StopCoroutineEx(string name) => StartedAs(name).ForEach(StopCoroutineEx);
}
