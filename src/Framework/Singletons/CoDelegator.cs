namespace Velmora.Framework.Singletons;

/// <summary>Hosts the routines of whatever has no node of its own, or must go on while its node is hidden.</summary>
public sealed class CoDelegator : ComponentSingleton<CoDelegator>
{
    readonly List<(Routine Routine, IEnumerable<Wait> Steps, string? Name)> started = [];

    /// <summary>Runs the routine's first step now. A name is needed only to stop it by that name.</summary>
    public static Routine Start(IEnumerable<Wait> steps, string? name = null)
    {
        var routine = Instance.Run(steps);
        Instance.started.RemoveAll(static other => !other.Routine.IsRunning);
        Instance.started.Add((routine, steps, name));
        return routine;
    }

    public static void Stop(Routine? routine) => routine?.Stop();
    public static void Stop(IEnumerable<Wait> steps) => Stop(Instance.started.FindLast(other => other.Steps == steps).Routine);
    public static void Stop(string name) => Stop(Instance.started.FindLast(other => other.Name == name).Routine);
}
