namespace Velmora.UI.Upgrades;

/// <summary>A popup that lists things to buy. It opens at the top of its list, and keeps the rows in step with the player's gold.</summary>
public abstract class ShopWindow<T> : BaseWindowWrapper<T> where T : ShopWindow<T>
{
    Vector3 listPos;

    protected Node list => field ??= Node.Child("imgBG/plane/sr/list");

    public abstract void RefreshList();

    public override void OnCloseClick()
    {
        SoundMgr.Instance.PlaySound("click");
        Close();
    }

    protected override void InitCtrl() => listPos = list.LocalPosition;

    protected override void OnPreOpen()
    {
        list.LocalPosition = listPos;
        RefreshList();
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);
        WhileOpen.On(SendType.GoldChange, RefreshList);
    }
}
