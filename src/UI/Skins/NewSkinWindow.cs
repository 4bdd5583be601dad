/*
 * Lets the player choose a cart of the current world, view it on the turntable and put it on. The
 * tiles, model and button all follow selectCartView, which Select changes and the tiles read back
 * to mark themselves. The button uses an unlocked cart and closes; for a locked one it shows an ad
 * whose success unlocks it, and the window stays open.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>The cart picker, for a game in which carts are earned by level and collected, not bought.</summary>
public sealed class NewSkinWindow : QuietPopup<NewSkinWindow>
{
    Vector3 listPos;

    internal NewSkinView? selectCartView { get; private set; }

    Button btnCollect => field ??= Node.Child<Button>("imgBG/btnCollect");
    Node imgBtnAD => field ??= Node.Child("imgBG/btnCollect/imgAD");
    Label txtBtnTip => field ??= Node.Child<Label>("imgBG/btnCollect/txtTip");
    Node trList => field ??= Node.Child("imgBG/Cars/list");
    CartPreview modelParent => field ??= Node.Child<CartPreview>("imgBG/model/modelPoint");
    RowList<NewSkinView> cartSkinList => field ??= new(trList.Child("skin"), tile => new(tile, this));

    internal void Select(NewSkinView tile)
    {
        selectCartView = tile;
        RefreshModel();
        RefreshList();
        RefreshSelectBtn();
    }

    protected override void InitCtrl() => listPos = trList.LocalPosition;

    protected override void OnPreOpen()
    {
        // The order matters: RefreshSelect searches the rows that InitList fills, and RefreshList
        // marks the tile that RefreshSelect chose.
        InitList();
        RefreshSelect();
        RefreshList();
        RefreshModel();
        trList.LocalPosition = listPos;
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnCollect, OnCollectClick);
        WhileOpen.On(SendType.UnlockSkin, OnSkinChange);
        WhileOpen.On(SendType.SetCartSkin, OnSkinChange);
    }

    /// <summary>
    /// An unlocked cart has a tile whatever its progress. With qorv_skin_shop on, a locked one at
    /// 0.8 is left out until its world's grade brings it to 1; with it off, locked carts are listed
    /// too.
    /// </summary>
    static bool HasTile(SkinInfo skin) =>
        skin.IsUnlock || !JsonInfo.Current.qorv_skin_shop || skin.GetUnlockProgress(GradeMgr.Instance.GetGrade(skin.sceneID)) >= 1;

    void InitList()
    {
        var carts = SkinMgr.Instance.GetInfo(SceneMgr.Instance.CurSceneID)!.GetTypeList(SkinType.Cart);
        cartSkinList.Show(carts.Where(HasTile), (tile, skin) => tile.SetData(skin));
        var moreToCome = trList.Child("More");
        // With 4 tiles for 6 carts the marker shows; with 6 for 6 it hides.
        moreToCome.Active = cartSkinList.Rows.Count < carts.Count;
        moreToCome.BringToFront();
    }

    void RefreshSelect()
    {
        // If no tile's cart is in use, the earlier selection stands, which may be null.
        selectCartView = cartSkinList.Rows.FirstOrDefault(tile => tile.info is { IsInUse: true }) ?? selectCartView;
        RefreshSelectBtn();
    }

    void RefreshList()
    {
        foreach (var tile in cartSkinList.Rows) tile.Refresh();
    }

    void RefreshModel()
    {
        if (selectCartView?.info is { } skin) modelParent.Show(skin);
    }

    void RefreshSelectBtn()
    {
        // Without a selected cart the button keeps its present look.
        if (selectCartView?.info is not { } skin) return;
        btnCollect.Node.Require<Image>().ShowSprite(skin.IsUnlock ? "bt_green" : "bt_purple2");
        imgBtnAD.Active = !skin.IsUnlock;
        txtBtnTip.SetText(skin.IsUnlock ? "OK" : "Collect Skin");
    }

    void OnSkinChange()
    {
        RefreshList();
        RefreshSelectBtn();
    }

    void OnCollectClick()
    {
        if (selectCartView?.info is not { } skin) return;
        if (!skin.IsUnlock)
        {
            ZelSDKMgr.Instance.ShowReward(ADType.UnlockSkin, SuccessAD);
            return;
        }

        skin.Use();
        Close();
    }

    void SuccessAD() => selectCartView?.info?.Unlock();
}
