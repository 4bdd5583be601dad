using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>A popup that always pays: once for its plain button and the back key, three times over for its offer.</summary>
public abstract class CashWindow<T> : CollectWindow<T> where T : CashWindow<T>
{
    LateButton btnClose = null!;

    protected OfferControl btnAD { get; private set; } = null!;
    protected Label txtAD => field ??= Node.Child<Label>("imgBG/btnAD/txtTip");
    protected Label txtTitle => field ??= Node.Child<Label>("imgBG/txtTitle");
    protected Image imgIcon => field ??= Node.Child<Image>("imgBG/imgIcon");

    /// <summary>The tuning allows this window's offer.</summary>
    protected abstract bool OfferIsOn { get; }

    /// <summary>The offer button names its amount in place of its multiple.</summary>
    protected virtual bool ShowsOfferAmount => JsonInfo.Current.rewarded_x3_shown;

    Label txtCoin => field ??= Node.Child<Label>("imgBG/txtCoin");
    Image imgCoin => field ??= Node.Child<Image>("imgBG/txtCoin/imgCoin");

    public override void OnCloseClick() => Collect(multiple: 1);

    protected override void InitCtrl()
    {
        btnClose = new(Node.Child("imgBG/btnClose"));
        btnAD = OfferControl.On(Node.Child("imgBG/btnAD"), () => OfferControl.IsAvailable && OfferIsOn);
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnClose.Button, OnCloseClick);
        WhileOpen.OnClick(btnAD.Button, OnADClick);
    }

    protected override void OnOpen() => btnClose.Reveal(this);

    protected override void ShowAmounts()
    {
        imgCoin.ShowCoin();
        txtCoin.Text = GetRewardCount(multiple: 1).Gain();
        txtAD.SetText(ShowsOfferAmount ? GetRewardCount(OfferMultiple).Gain() : "Get x3");
    }

    void OnADClick() => btnAD.Take(SucessAD);
}
