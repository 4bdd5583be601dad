using Velmora.UI.Controls;

namespace Velmora.UI.Offers;

/// <summary>Popcorn that is worth minutes of income. The tuning says whether a tap pays it or opens a popup that offers it.</summary>
public abstract class FlyingPopcorn : FlyingOffer
{
    long shownCash = -1;

    /// <summary>The minutes of income that it pays on a tap.</summary>
    protected abstract int Multiple { get; }

    protected sealed override SendType GoneMessage => SendType.HidePopcornBtn;

    static string Behaviour => JsonInfo.Current.flying_behaviour;
    static bool ShowsValue => Behaviour == "valuedisplay";
    static bool PaysOnTap => Behaviour == "forced" || ShowsValue;

    Label txtGold => field ??= Node.Child<Label>("txtGold");
    long Cash => InComeMgr.Instance.GetPopcornRewardValue().Times(Multiple);

    public void Show()
    {
        Node.Child("Popcorn/popcorn_00/imgAD").Active = PaysOnTap;
        TakeOff();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Messages.On(SendType.CheckAD, Hide);
    }

    // The label stays level however the popcorn leans, and follows the income, which can change during the flight.
    protected override void OnFrame()
    {
        if (!txtGold.Node.Active) return;
        txtGold.Node.Rotation = Quaternion.Identity;
        if (Cash == shownCash) return;
        shownCash = Cash;
        txtGold.Text = shownCash.Short();
    }

    protected override void ShowOver(SceneInfo world)
    {
        base.ShowOver(world);
        txtGold.Node.Active = ShowsValue && world.IsUnlock;
        txtGold.Node.Child<Image>("imgCoin").ShowCoin();
    }

    protected override void OnCaught()
    {
        if (Behaviour == "not forced") BattleMgr.Instance.OpenPopcornWindow();
        else if (Behaviour == "greypattern") BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Popcorn);
        else if (PaysOnTap) PayCash();
    }

    void PayCash()
    {
        long cash = Cash;
        InComeMgr.Instance.GetPopcornReward(Multiple);
        SettingsMgr.Instance.Vibrate(VibrateType.GetCoin);
        BattleMgr.Instance.OpenTipWindow(cash);
        Send.SendMsg(SendType.CheckAD);
    }
}
