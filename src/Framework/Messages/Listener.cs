namespace Velmora.Framework.Messages;

/// <summary>A component that lets go of whatever it hears when it is destroyed.</summary>
public abstract class Listener : Component
{
    protected Subscriptions Messages { get; } = new();

    protected override void OnDestroyed() => Messages.Clear();
}
