namespace Velmora.Framework.Singletons;

/// <summary>Hosts the routines of whatever has no node of its own, or must go on while its node is hidden.</summary>
public sealed class CoDelegator : RoutineHost<CoDelegator>
{
    /// <summary>Runs the routine's first step now. A name is needed only to stop it by that name.</summary>
    public static Routine Start(IEnumerable<Wait> steps, string? name = null) => Begin(steps, name);

    public static void Stop(Routine? routine) => routine?.Stop();
    public static void Stop(IEnumerable<Wait> steps) => Stop(StartedWith(steps).LastOrDefault());
    public static void Stop(string name) => Stop(StartedAs(name).LastOrDefault());
}
