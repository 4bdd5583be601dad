using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Shows cash that has already been paid, in a burst of coins.</summary>
public sealed class TipWindow : BaseWindowWrapper<TipWindow>
{
    public long reward { get; set; }

    CoinFountain Fountain => field ??= new(this);

    public override void OnCloseClick() => Close();

    protected override void OnPreOpen()
    {
        Fountain.Hide();
        Node.Child<Image>("imgBG/txtCoin/imgCoin").ShowCoin();
        Node.Child<Label>("imgBG/txtCoin").Text = reward.Gain();
    }

    protected override void InitMsg() => WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);

    protected override void OnOpen() => Fountain.Play(reward);

    protected override void OnClose()
    {
        base.OnClose();
        BattleMgr.Instance.ADShowOffline();
    }
}
