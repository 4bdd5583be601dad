namespace Velmora.UI.Controls;

/// <summary>Runs an offer's button: purple and beckoning while the offer can be taken, grey and rechecked every second while not.</summary>
public sealed class OfferControl : Component
{
    const float refreshTime = 1;

    readonly Interval curTime = new();
    Func<bool> isReady = () => IsAvailable;
    bool openSend;

    /// <summary>The look has been applied, for an offer that can or cannot be taken.</summary>
    public event Action<bool>? Refreshed;

    /// <summary>The offer can be taken for the first time since it was presented.</summary>
    public event Action? Displayed;

    /// <summary>Offers in general can be taken now.</summary>
    public static bool IsAvailable => ZelSDKMgr.Instance.IsRewardAdReady();

    public Button Button => field ??= Node.Require<Button>();
    public ADType Kind { get; private set; }

    /// <summary>Takes charge of a button. Without a condition of its own, the offer is ready whenever offers are.</summary>
    public static OfferControl On(Node button, Func<bool>? isReady = null)
    {
        var control = Util.AddMissingComponent<OfferControl>(button);
        if (isReady is not null) control.isReady = isReady;
        return control;
    }

    /// <summary>Begins a showing of the offer, which is reported once, as soon as it can be taken.</summary>
    public void Present(ADType kind, bool report = true)
    {
        Kind = kind;
        openSend = !report;
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        bool ready = isReady();
        curTime.Elapsed = 0;
        Button.Enabled = ready;
        Node.Require<Image>().ShowSprite(ready ? "bt_purple2" : "bt_grey_off");
        if (Node.Get<Animator>() is { } beckoning)
        {
            beckoning.Reset();
            beckoning.Enabled = ready;
        }
        Refreshed?.Invoke(ready);
        if (!ready || openSend) return;

        openSend = true;
        Displayed?.Invoke();
        ZelSDKMgr.Instance.LogADDisplay(Kind);
    }

    /// <summary>Acknowledges a tap, and accepts no second one before the next recheck.</summary>
    public void Press()
    {
        Button.Enabled = false;
        Clicking.PlayClick();
    }

    /// <summary>Answers a tap by asking for the reward.</summary>
    public void Take(Action grant)
    {
        Press();
        ZelSDKMgr.Instance.ShowReward(Kind, grant, FailAD);
    }

    protected override void OnFrame()
    {
        if (!Button.Enabled && curTime.Tick(refreshTime)) RefreshBtn();
    }

    void FailAD() => RefreshBtn();
}
