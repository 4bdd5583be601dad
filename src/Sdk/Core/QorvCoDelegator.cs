namespace Velmora.Sdk.Core;

/// <summary>The object on which every routine of the SDK runs.</summary>
public sealed class QorvCoDelegator : ComponentSingleton<QorvCoDelegator>
{
    public static Routine Coroutine(IEnumerable<Wait> routine) => Instance.Run(routine);
    public static void StopCoroutineEx(Routine? handle) => handle?.Stop();

    public static Routine After(Wait wait, Action action)
    {
        return Coroutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
