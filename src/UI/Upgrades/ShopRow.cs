/*
 * Finds the labels, images and buttons that both kinds of row share, by fixed paths under the
 * row's node, and writes to them. The price label and coin are looked up below the buy button,
 * whose name the subclass passes in, so that button must contain them.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>What the rows of the station's and the ornaments' windows have in common.</summary>
abstract class ShopRow(Node go, string buyButton)
{
    readonly Image imgIcon = go.Child<Image>("imgIcon"), imgFill = go.Child<Image>("imgLevel/imgFill");
    readonly Label txtTitle = go.Child<Label>("txtTitle"), txtLevel = go.Child<Label>("imgLevel/txtLevel");

    protected Button btnBuy { get; } = go.Child<Button>(buyButton);
    protected Button btnAd { get; } = go.Child("btnAd").Hidden().Require<Button>();
    protected Label txtCost { get; } = go.Child<Label>($"{buyButton}/txtCost");
    protected Image imgCoin { get; } = go.Child<Image>($"{buyButton}/txtCost/imgCoin");

    protected void ShowItem(string title, string icon, int level, int maxLevel)
    {
        txtTitle.SetText(title);
        imgIcon.ShowSprite(icon);
        txtLevel.Text = $"{level}/{maxLevel}";
        // The cast comes before the division, so level 3 of 4 fills 0.75 where whole numbers would
        // give 0.
        imgFill.Fill = (float)level / maxLevel;
    }

    protected void ShowPrice(string price, bool affordable)
    {
        txtCost.SetText(price);
        imgCoin.ShowCoin();
        btnBuy.Node.Require<Image>().ShowSprite(affordable ? "bt_green" : "bt_grey_off");
    }
}
