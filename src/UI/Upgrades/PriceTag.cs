using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>The price on a row of the upgrade bar: a bright coin while it can be paid, else a grey one.</summary>
/// <param name="coinSize">The coin's size, where a row gives it one of its own.</param>
sealed class PriceTag(Node card, float? coinSize = null)
{
    static readonly Color Bright = 0xDC8744, Dull = 0x9E9E9E;

    readonly Image imgBtn = card.Child<Image>("imgBtn"), imgCoin = card.Child<Image>("txtPrice/imgCoin");
    readonly Label txtPrice = card.Child<Label>("txtPrice"), txtCoin = card.Child<Label>("txtPrice/imgCoin/Text");
    readonly float txtPricePosX = card.Child("txtPrice").LocalPosition.X;

    /// <param name="cost">Null when there is no next level.</param>
    public void ShowCost(long? cost)
    {
        // Neither is a word to translate.
        txtPrice.Text = cost?.Short() ?? "Max";
        txtPrice.Node.SetPosX(cost is null ? 0 : txtPricePosX);
        imgCoin.Node.Active = cost is not null;
    }

    public void ShowAffordable(bool affordable)
    {
        string coin = SceneMgr.Instance.GetGoldStr(SceneMgr.Instance.CurSceneID, isUI: true);
        imgBtn.ShowSprite(affordable ? "bt_upgrade" : "bt_upgrade_off");
        imgCoin.ShowSprite(affordable ? "gold_on" : "gold_off");
        txtCoin.Text = coin.Replace("gold_", "");
        txtCoin.Color = affordable ? Bright : Dull;
        if (coinSize is { } size) imgCoin.Node.Require<Box>().Size = new(size, size);
    }
}
