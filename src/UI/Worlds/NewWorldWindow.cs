using Velmora.UI.Controls;

namespace Velmora.UI.Worlds;

/// <summary>Offers to buy the player's park, for coins of the next world. It pays the price that it opened with.</summary>
public sealed class NewWorldWindow : BaseWindowWrapper<NewWorldWindow>
{
    ParkSale? sale;

    Button btnSell => field ??= Node.Child<Button>("imgBG/btnEnterNewWorld");
    Button btnLater => field ??= Node.Child<Button>("imgBG/btnLater");

    public override void OnCloseClick()
    {
        SoundMgr.Instance.PlaySound("click");
        Close();
    }

    protected override void OnPreOpen()
    {
        sale = ParkSale.Of(SceneMgr.Instance.CurScene);
        if (sale is null) Close();
        else RefreshDesc(sale);
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnSell, OnSellClick);
        WhileOpen.OnClick(btnLater, OnCloseClick);
    }

    void RefreshDesc(ParkSale offer)
    {
        var next = offer.Next.refScene;
        Node.Child<Image>("imgBG/imgRotate/imgIcon").ShowSprite(next.UIName);
        Node.Child<Label>("imgBG/txtDesc").SetText("Sell current park(level {0})", offer.Grade);
        Node.Child<Label>("imgBG/txtDesc (1)").SetText("park(level {0})", offer.Grade + 1);
        ShowPrice(Node.Child("imgBG/txtCoin"), offer.Reward, next.CoinUI);
        ShowPrice(Node.Child("imgBG/txtCoin (1)"), offer.LaterReward, next.CoinUI);
        Node.Child<Label>("imgBG/txtCount").SetText("The coins can be used in the new park.{0}You can sell the current park later.", "\n");
    }

    static void ShowPrice(Node txtCoin, long amount, string coin)
    {
        txtCoin.Require<Label>().Text = amount.Short();
        txtCoin.Child<Image>("imgCoin").ShowSprite(coin);
    }

    void OnSellClick()
    {
        SoundMgr.Instance.PlaySound("cost");
        sale?.Complete();
        Close();
    }
}
