using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>The cart picker, for a game in which carts are earned by level and collected, not bought.</summary>
public sealed class NewSkinWindow : BaseWindowWrapper<NewSkinWindow>
{
    Vector3 listPos;
    SkinInfo selected = null!;

    Button btnClose => field ??= Node.Child<Button>("imgBG/btnClose");
    Node btnCollect => field ??= Node.Child("imgBG/btnCollect");
    Node trList => field ??= Node.Child("imgBG/Cars/list");
    CartPreview preview => field ??= Node.Child<CartPreview>("imgBG/model/modelPoint");
    RowList<NewSkinView> cartSkinList => field ??= new(trList.Child("skin"), tile => new(tile, Select));

    public override void OnCloseClick() => Close();

    protected override void InitCtrl() => listPos = trList.LocalPosition;

    protected override void OnPreOpen()
    {
        var carts = SkinMgr.Instance.GetInfo(SceneMgr.Instance.CurSceneID)!.GetTypeList(SkinType.Cart);
        InitList(carts);
        Select(carts.First(skin => skin.IsInUse));
        trList.LocalPosition = listPos;
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnClose, OnCloseClick);
        WhileOpen.OnClick(btnCollect.Require<Button>(), OnCollectClick);
        WhileOpen.On(SendType.UnlockSkin, Refresh);
        WhileOpen.On(SendType.SetCartSkin, Refresh);
    }

    static bool IsEarned(SkinInfo skin) => skin.IsUnlock || skin.GetUnlockProgress(GradeMgr.Instance.GetGrade(skin.sceneID)) >= 1;

    void InitList(List<SkinInfo> carts)
    {
        cartSkinList.Show(carts.Where(IsEarned), (tile, skin) => tile.SetData(skin));
        var moreToCome = trList.Child("More");
        moreToCome.Active = cartSkinList.Rows.Count < carts.Count;
        moreToCome.BringToFront();
    }

    void Select(SkinInfo skin)
    {
        selected = skin;
        preview.Show(skin);
        Refresh();
    }

    void Refresh()
    {
        foreach (var tile in cartSkinList.Rows) tile.Refresh(selected);
        RefreshSelectBtn();
    }

    void RefreshSelectBtn()
    {
        bool locked = !selected.IsUnlock;
        btnCollect.Require<Image>().ShowSprite(locked ? "bt_purple2" : "bt_green");
        btnCollect.Child("imgAD").Active = locked;
        btnCollect.Child<Label>("txtTip").SetText(locked ? "Collect Skin" : "OK");
    }

    void OnCollectClick()
    {
        if (!selected.IsUnlock)
        {
            ZelSDKMgr.Instance.ShowReward(ADType.UnlockSkin, selected.Unlock);
            return;
        }

        selected.Use();
        Close();
    }
}
