namespace Velmora.UI.Offers;

/// <summary>An offer that flies across the HUD to be caught. Over a locked world it flies on unseen, and cannot be.</summary>
public abstract class FlyingOffer : Listener
{
    /// <summary>Its size where it can be caught.</summary>
    protected Vector2 Reach { get; private set; }

    protected abstract IFlight Flight { get; }

    /// <summary>What it posts on leaving the screen, caught or not.</summary>
    protected abstract SendType GoneMessage { get; }

    protected override void OnWake()
    {
        Reach = Node.Require<Box>().Size;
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

    protected virtual void ShowOver(SceneInfo world)
    {
        Node.Children[0].Active = world.IsUnlock;
        Node.Require<Button>().Enabled = world.IsUnlock;
        // A disabled button still swallows presses, which would be meant for whatever lies under the unseen flier.
        Node.Require<Box>().Size = world.IsUnlock ? Reach : Vector2.Zero;
    }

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
