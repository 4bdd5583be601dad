using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>A popup that lists things to buy. It opens at the top of its list, and keeps the rows in step with the player's gold.</summary>
public abstract class ShopWindow<T> : PlainPopup<T> where T : ShopWindow<T>
{
    Vector3 listPos;

    protected Node list => field ??= Node.Child("imgBG/plane/sr/list");

    public abstract void RefreshList();

    protected override void InitCtrl() => listPos = list.LocalPosition;

    protected override void OnPreOpen()
    {
        list.LocalPosition = listPos;
        RefreshList();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(SendType.GoldChange, RefreshList);
    }
}
