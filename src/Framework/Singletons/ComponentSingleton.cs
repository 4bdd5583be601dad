namespace Velmora.Framework.Singletons;

/// <summary>A component that exists once in the scene. A second one removes itself, with its node, when it wakes.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    static readonly PerRun<T?> Only = new(() => null);

    /// <summary>The known one, else the first active one in the scene, else a new one on a node named after its class.</summary>
    public static T Instance
    {
        get
        {
            if (Only.Value is null or { IsDestroyed: true }) Only.Value = Stage.Current.Root.GetBelow<T>() ?? Make();
            return Only.Value;
        }
    }

    protected override void OnWake()
    {
        if (Instance == this) return;
        Node.Destroy();
        Log.Warning($"has instance destory {typeof(T).Name}");
    }

    static T Make()
    {
        var made = new Node(typeof(T).Name).Add<T>();
        made.Node.MoveUnder(Stage.Current.Root);
        return made;
    }
}
