namespace Velmora.UI.Offers;

/// <summary>An offer that flies across the HUD to be caught. Over a locked world it flies on unseen, and cannot be.</summary>
public abstract class FlyingOffer : Listener
{
    protected abstract IFlight Flight { get; }

    /// <summary>What it posts on leaving the screen, caught or not.</summary>
    protected abstract SendType GoneMessage { get; }

    protected override void OnWake()
    {
        Messages.On<SceneInfo>(SendType.SceneChange, ShowOver);
        Messages.OnClick(Node.Require<Button>(), OnTap);
    }

    protected override void OnDisabled() => Flight.Stop();

    protected abstract void OnCaught();

    protected void TakeOff()
    {
        Node.Active = true;
        Flight.Stop();
        Flight.Start(over: Hide);
        ShowOver(SceneMgr.Instance.CurScene);
    }

    protected virtual void ShowOver(SceneInfo world) => Node.Require<Button>().Enabled = Node.Children[0].Active = world.IsUnlock;

    protected void Hide()
    {
        if (!Node.Active) return;
        Node.Active = false;
        Send.SendMsg(GoneMessage);
    }

    void OnTap()
    {
        Hide();
        OnCaught();
    }
}
