/*
 * Presents the offer named by type, which decides the wording, the amount, the messages heard and
 * the payment, and so has to be set before the window opens. Refresh draws the offer. A click on
 * btnAD then goes through Take to SucessAD, or straight to Collect when the offer is free, and Pay
 * makes the grant that fits the type. OnCloseClick declines instead. Opening sends ShowADPause
 * with true and closing sends it with false, so the two must stay paired.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Presents one offer: a boost, the popcorn's or the mascot's cash, or the repair of a sabotaged ride.</summary>
public sealed class FlyRewardWindow : CollectWindow<FlyRewardWindow>
{
    int countSlowTime;

    public ADType type { get; set; } = ADType.Popcorn;

    /// <summary>
    /// The first repair is free, so its button is available even when OfferControl.IsAvailable is
    /// false. The control is made once while type can change, so the condition is a lambda that
    /// reads type each time it is called.
    /// </summary>
    OfferControl btnAD => field ??= OfferControl.On(Node.Child("imgBG/button/btnAD"), () => OfferControl.IsAvailable || IsFirstRepair);
    Button btnClose => field ??= Node.Child<Button>("imgBG/button/btnClose");
    Label txtCoin => field ??= Node.Child<Label>("imgBG/txtCoin");
    Label txtDesc => field ??= Node.Child<Label>("imgBG/txtDesc");

    AdRewardInfo? Offer => AdRewardMgr.Instance.GetRewardInfo(type);
    bool IsFirstRepair => type == ADType.Saboteur && SaboteurMgr.Instance.FirstFix;
    bool IsFirstPopcorn => type == ADType.Popcorn && JsonInfo.Current.qorv_first_free_popcorn && AdRewardMgr.Instance.FreePopcorn;
    bool IsFree => IsFirstRepair || IsFirstPopcorn;

    /// <summary>Declines the offer.</summary>
    public override void OnCloseClick()
    {
        Offer?.Reset();
        // Pay sends the same message, so the mascot leaves whether its offer is declined or taken.
        if (type == ADType.Mascot) Send.SendMsg(SendType.MascotLeave);
        Close();
    }

    /// <summary>
    /// OnADClick disables the close button. Without this handler it would stay disabled after an
    /// offer that was not completed.
    /// </summary>
    protected override void InitCtrl() => btnAD.Refreshed += _ => btnClose.Enabled = true;

    protected override void Refresh()
    {
        var wording = OfferWording.Of(type);
        // The seconds left of the current sabotage, or the tuned length when there is none.
        // OnSlowTime compares against this value later.
        countSlowTime = SaboteurMgr.Instance.Current?.SlowSecondsLeft ?? (int)JsonInfo.Current.saboteur_slowtime;
        float seconds = type == ADType.Saboteur ? countSlowTime : JsonInfo.Current.bonus_duration;

        Node.Child<Label>("imgBG/txtTitle").SetText(wording.Title);
        Node.Child<Image>("imgBG/imgIcon").ShowSprite(wording.Picture);
        txtDesc.SetText(wording.Description, seconds, OfferWording.BoostWorth);
        txtCoin.Node.Child<Image>("imgCoin").ShowCoin();
        txtCoin.Node.Active = type is ADType.Popcorn or ADType.Mascot;
        txtDesc.Node.Active = !txtCoin.Node.Active;

        btnAD.Node.Child<Label>("layout/txtAD").SetText(wording.Button);
        btnAD.Node.Child("layout/Image").Active = !IsFree;
        btnAD.Node.Child("Finger").Active = IsFirstRepair;
        btnClose.Node.Active = !IsFirstPopcorn;
        btnAD.Present(type);
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnAD.Button, OnADClick);
        WhileOpen.OnClick(btnClose, OnCloseClick);
        // The type is tested when the handlers are added, so changing it while the window is open
        // would neither add nor drop these two.
        if (type != ADType.Saboteur) return;
        WhileOpen.On<bool>(SendType.ShowRepairBtn, OnRepairNeeded);
        WhileOpen.On<int>(SendType.CountSlowTime, OnSlowTime);
    }

    protected override void OnOpen() => Send.SendMsg(SendType.ShowADPause, true);

    protected override void OnClose()
    {
        base.OnClose();
        // However the window went, an offer left frozen would hold back every later one.
        Offer?.inWatching = false;
        Send.SendMsg(SendType.ShowADPause, false);
    }

    /// <summary>
    /// Only popcorn and the mascot have an amount. The 0 of the other types stays out of sight,
    /// because Refresh hides txtCoin for them.
    /// </summary>
    protected override long GetRewardCount(int multiple) => type switch
    {
        ADType.Popcorn => InComeMgr.Instance.GetPopcornRewardValue().Times(multiple),
        ADType.Mascot => InComeMgr.Instance.GetMascotRewardValue(multiple),
        _ => 0,
    };

    protected override void ShowAmounts() => txtCoin.Text = GetRewardCount(OfferMultiple).Gain();

    protected override void Pay(int multiple)
    {
        switch (type)
        {
            case ADType.Popcorn:
                InComeMgr.Instance.GetPopcornReward(multiple);
                break;
            case ADType.Mascot:
                InComeMgr.Instance.GetMascotReward(multiple);
                Send.SendMsg(SendType.MascotLeave);
                break;
            case ADType.Saboteur:
                SaboteurMgr.Instance.Repair();
                break;
            default:
                // Every type not named above is treated as a boost. If AdRewardMgr has no info for
                // it, nothing is started.
                Offer?.StartRewardTime(resetTime: true);
                break;
        }
    }

    void OnADClick()
    {
        // Keeps the player from declining the offer while it is being taken.
        btnClose.Enabled = false;
        if (IsFree) TakeFree();
        else btnAD.Take(SucessAD);
    }

    /// <summary>A free offer withdraws none of the others.</summary>
    void TakeFree()
    {
        btnAD.Press();
        // IsFirstPopcorn reads this flag, so clearing it ends the free popcorn, and IsFree turns
        // false before Collect runs.
        if (IsFirstPopcorn) AdRewardMgr.Instance.FreePopcorn = false;
        Collect(OfferMultiple);
    }

    void OnRepairNeeded(bool needed)
    {
        if (!needed) Close();
    }

    void OnSlowTime(int seconds)
    {
        // A repeated second is skipped: with 12 on show, another 12 does nothing and 11 rewrites
        // the description.
        if (seconds == countSlowTime) return;
        countSlowTime = seconds;
        txtDesc.SetText(OfferWording.Of(type).Description, seconds);
    }
}
