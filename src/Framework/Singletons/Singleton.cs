namespace Velmora.Framework.Singletons;

/// <summary>A manager that exists once per run, and is made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly PerRun<T> Only = new(() => new());

    public static T Instance => Only.Value;
}
