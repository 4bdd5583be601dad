using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>One skin in the shop. The first press of its button buys it, and the second puts it on.</summary>
sealed class SkinView
{
    static readonly Color LockedShade = 0x6A6A6A, WithinReach = 0x2FDC7E, OutOfReach = 0xBBBBBB;

    readonly Image imgIcon, imgButton, imgCurrency;
    readonly Button btnClick;
    readonly Label txtUse, txtCost;
    readonly Node imgUse;
    SkinInfo info = null!;

    public SkinView(Node go)
    {
        imgIcon = go.Child<Image>("imgIcon");
        imgButton = go.Child<Image>("Button");
        imgCurrency = go.Child<Image>("Button/txtCost/Image");
        btnClick = go.Child<Button>("Button");
        txtUse = go.Child<Label>("Button/txtUse");
        txtCost = go.Child<Label>("Button/txtCost");
        imgUse = go.Child("Button/imgUse");
        txtUse.SetText("Use");
        btnClick.Clicked += OnClick;
    }

    public void SetData(SkinInfo skin)
    {
        info = skin;
        imgIcon.ShowSkin(skin);
        txtCost.Text = ((long)skin.cost).Short();
        if (skin.refSkin.SkinCostType == SkinCostType.Gem) imgCurrency.ShowSprite("Diamonds");
        else imgCurrency.ShowCoin(skin.sceneID);
    }

    public void Refresh()
    {
        bool unlocked = info.IsUnlock, withinReach = unlocked || info.CanUnlock();
        imgIcon.Color = unlocked ? Color.White : LockedShade;
        txtUse.Node.Active = unlocked && !info.IsInUse;
        imgUse.Active = info.IsInUse;
        txtCost.Node.Active = !unlocked;
        btnClick.Enabled = withinReach && !info.IsInUse;
        imgButton.Color = withinReach ? WithinReach : OutOfReach;
    }

    void OnClick()
    {
        if (!info.IsUnlock)
        {
            // News of the purse comes only twice a second, so a green button may be out of date.
            Purchase.Try(info.CanUnlock(), info.Unlock);
            return;
        }

        Clicking.PlayClick();
        info.Use();
    }
}
