/*
 * Shows what selling the current park pays now and what it would pay one level later, then
 * completes the sale on request. OnPreOpen takes the ParkSale of the current scene, RefreshDesc
 * draws it, and OnSellClick completes that same object before closing.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Worlds;

/// <summary>Offers to buy the player's park, for coins of the next world. It pays the price that it opened with.</summary>
public sealed class NewWorldWindow() : PlainPopup<NewWorldWindow>(closeButton: "imgBG/btnLater")
{
    ParkSale? sale;

    Button btnSell => field ??= Node.Child<Button>("imgBG/btnEnterNewWorld");
    Image imgIcon => field ??= Node.Child<Image>("imgBG/imgRotate/imgIcon");
    Label txtCurLv => field ??= Node.Child<Label>("imgBG/txtDesc");
    Label txtCurCoin => field ??= Node.Child<Label>("imgBG/txtCoin");
    Label txtNextLv => field ??= Node.Child<Label>("imgBG/txtDesc (1)");
    Label txtNextCoin => field ??= Node.Child<Label>("imgBG/txtCoin (1)");
    Label txtDesc => field ??= Node.Child<Label>("imgBG/txtCount");

    protected override void OnPreOpen()
    {
        sale = ParkSale.Of(SceneMgr.Instance.CurScene);
        // Without a sale the window closes itself, and its labels are left as they were.
        if (sale is null) Close();
        else RefreshDesc(sale);
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnSell, OnSellClick);
    }

    void RefreshDesc(ParkSale offer)
    {
        // Both prices bear the coin icon of the next world, not of the one being sold. With Grade
        // 3, the two lines name levels 3 and 4.
        var next = offer.Next.refScene;
        imgIcon.ShowSprite(next.UIName);
        txtCurLv.SetText("Sell current park(level {0})", offer.Grade);
        txtNextLv.SetText("park(level {0})", offer.Grade + 1);
        ShowPrice(txtCurCoin, offer.curReward, next.CoinUI);
        ShowPrice(txtNextCoin, offer.LaterReward, next.CoinUI);
        txtDesc.SetText("The coins can be used in the new park.{0}You can sell the current park later.", "\n");
    }

    static void ShowPrice(Label txtCoin, long amount, string coin)
    {
        txtCoin.Text = amount.Short();
        txtCoin.Node.Child<Image>("imgCoin").ShowSprite(coin);
    }

    void OnSellClick()
    {
        SoundMgr.Instance.PlaySound("cost");
        sale?.Complete();
        Close();
    }
}
