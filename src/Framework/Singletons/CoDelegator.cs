namespace Velmora.Framework.Singletons;

/// <summary>Hosts the routines of whatever has no node of its own, or must go on while its node is hidden.</summary>
public sealed class CoDelegator : ComponentSingleton<CoDelegator>
{
    /// <summary>Runs the routine's first step now.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Instance.Run(steps);

    public static void Stop(Routine? routine) => routine?.Stop();
}
