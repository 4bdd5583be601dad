namespace Velmora.Framework.Tools;

// Tools that reach into the running scene.
public sealed partial class ToolMgr
{
    /// <summary>Calls an action after some seconds of game time. The call cannot be cancelled.</summary>
    public void DelayCallBack(Action? action, float seconds)
    {
        CoDelegator.Start(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action?.Invoke();
        }
    }
}
