/*
 * Lists the current world's cart and rail skins, or shows a lock notice in their place while the
 * grade is too low. OnPreOpen binds the rows to skins and draws them, the messages in Changes
 * redraw them while the window is open, and OnPreClose clears them. The lock is judged on opening,
 * not on those messages.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>The shop of the current world's cart and rail skins.</summary>
public sealed class SkinWindow : QuietPopup<SkinWindow>
{
    /// <summary>
    /// Gold and gems are included because a locked skin's button depends on whether it can be paid
    /// for.
    /// </summary>
    static readonly SendType[] Changes =
        [SendType.UnlockSkin, SendType.SetCartSkin, SendType.SetRailSkin, SendType.GoldChange, SendType.GemChange];

    Vector3 listPos;

    Node trScroll => field ??= Node.Child("imgBG/scroll");
    Node trList => field ??= trScroll.Child("list");
    Node imgLock => field ??= Node.Child("imgBG/imgLock");
    RowList<SkinView> cartSkinList => field ??= new(trList.Child("Cart/list/skin"), row => new(row));
    RowList<SkinView> railSkinList => field ??= new(trList.Child("Rail/list/skin"), row => new(row));

    /// <summary>
    /// Remembers the list's place in the layout, so that each opening can undo earlier scrolling.
    /// </summary>
    protected override void InitCtrl() => listPos = trList.LocalPosition;

    protected override void OnPreOpen()
    {
        var shop = SkinMgr.Instance.GetInfo(SceneMgr.Instance.CurSceneID)!;
        // Rows need their skins before RefreshList, as refreshing a row without one only logs an
        // error.
        InitList(shop);
        RefreshList();
        trList.LocalPosition = listPos;
        RefreshLock(shop.unlockLevel);
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        foreach (var change in Changes) WhileOpen.On(change, RefreshList);
    }

    protected override void OnPreClose()
    {
        cartSkinList.Clear();
        railSkinList.Clear();
    }

    void InitList(SceneSkin shop)
    {
        cartSkinList.Show(shop.GetTypeList(SkinType.Cart), (row, skin) => row.SetData(skin));
        railSkinList.Show(shop.GetTypeList(SkinType.Rail), (row, skin) => row.SetData(skin));
    }

    void RefreshList()
    {
        foreach (var row in cartSkinList.Rows) row.Refresh();
        foreach (var row in railSkinList.Rows) row.Refresh();
    }

    void RefreshLock(int unlockLevel)
    {
        // With an unlock level of 10, grade 9 is locked and grade 10 is open.
        imgLock.Active = GradeMgr.Instance.CurGrade < unlockLevel;
        trScroll.Active = !imgLock.Active;
        imgLock.Child<Label>("txtDesc").SetText("Reach level {0} to get amazing skins!", unlockLevel);
    }
}
