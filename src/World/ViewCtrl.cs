namespace Velmora.World;

/// <summary>A view that stands once in the park's scene, and hears its messages until it is destroyed.</summary>
public abstract class ViewCtrl<T> : ComponentSingleton<T> where T : ViewCtrl<T>, new()
{
    protected Subscriptions Messages { get; } = new();

    /// <summary>Finds its children and starts to listen.</summary>
    protected abstract void SetUp();

    protected sealed override void OnWake()
    {
        base.OnWake();
        if (!IsDestroyed) SetUp();
    }

    protected override void OnDestroyed() => Messages.Clear();
}
