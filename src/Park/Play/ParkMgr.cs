namespace Velmora.Park.Play;

/// <summary>A manager of the park. It hears messages from its initialisation until it is cleared.</summary>
public abstract class ParkMgr<T> : Singleton<T> where T : ParkMgr<T>, new()
{
    protected Subscriptions Messages { get; } = new();

    public virtual void Clear() => Messages.Clear();

    /// <summary>Posts a badge's number of affordable things whenever the world, its gold or a grade changes.</summary>
    protected void KeepBadge(SendType badge, Func<int> count)
    {
        void Post() => Send.SendMsg(badge, count());

        Messages.On(SendType.SceneChange, Post);
        Messages.On(SendType.GoldChange, Post);
        Messages.On(SendType.GradeChange, Post);
    }
}
