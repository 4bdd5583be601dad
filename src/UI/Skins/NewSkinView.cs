/*
 * Marks a cart's tile as selected, in use or locked. A click only passes the tile to the window's
 * Select, which redraws the tiles so the mark moves.
 */
namespace Velmora.UI.Skins;

/// <summary>One tile of the cart picker.</summary>
sealed class NewSkinView(Node go, NewSkinWindow window) : SkinRow(go, go.Require<Button>())
{
    readonly Node imgActive = go.Child("active"), imgUse = go.Child("imgUse"), imgAD = go.Child("imgAds");

    protected override void Show(SkinInfo skin)
    {
        imgActive.Active = this == window.selectCartView;
        imgUse.Active = skin.IsInUse;
        imgAD.Active = !skin.IsUnlock;
    }

    protected override void OnClick(SkinInfo skin) => window.Select(this);
}
