using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>One skin in the shop. The first press of its button buys it, and the second puts it on.</summary>
sealed class SkinView(Node go) : SkinRow(go, go.Child<Button>("Button"))
{
    static readonly Color LockedShade = 0x6A6A6A, WithinReach = 0x2FDC7E, OutOfReach = 0xBBBBBB;

    readonly Image imgButton = go.Child<Image>("Button"), imgCurrency = go.Child<Image>("Button/txtCost/Image");
    readonly Label txtUse = go.Child<Label>("Button/txtUse"), txtCost = go.Child<Label>("Button/txtCost");
    readonly Node imgUse = go.Child("Button/imgUse"), sample = go.Child("Sample");

    public override void SetData(SkinInfo skin)
    {
        base.SetData(skin);
        sample.Child<Image>("imgIcon").ShowSkin(skin);
        txtUse.SetText("Use");
        txtCost.Text = ((long)skin.cost).Short();
    }

    protected override void Show(SkinInfo skin)
    {
        bool withinReach = skin.IsUnlock || skin.CanUnlock();
        imgIcon.Color = skin.IsUnlock ? Color.White : LockedShade;
        sample.Active = !skin.IsUnlock;
        txtUse.Node.Active = skin.IsUnlock && !skin.IsInUse;
        imgUse.Active = skin.IsInUse;
        txtCost.Node.Active = !skin.IsUnlock;
        btnClick.Enabled = skin.IsUnlock ? !skin.IsInUse : skin.CanUnlock();
        imgButton.Color = withinReach ? WithinReach : OutOfReach;
        if (skin.refSkin.SkinCostType == SkinCostType.Gem) imgCurrency.ShowSprite("Diamonds");
        else imgCurrency.ShowCoin(skin.sceneID);
    }

    protected override void OnClick(SkinInfo skin)
    {
        if (skin.IsUnlock)
        {
            Clicking.PlayClick();
            skin.Use();
            return;
        }

        // News of the purse comes only twice a second, so a green button may be out of date: then it only turns grey.
        if (!skin.CanUnlock())
        {
            Show(skin);
            return;
        }
        Purchase.Sound(canBuy: true);
        skin.Unlock();
    }
}
