/*
 * Lists the orders held by OrderMgr, one row for each, and lets the player ask for new ones.
 * RefreshList runs before the window opens and again on RefreshSelectOrder while it is open.
 * Starting an order is left to the row, which sends the choice and closes this window.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>The orders on offer, of which the player starts one.</summary>
public sealed class OrderSelectWindow : BaseWindowWrapper<OrderSelectWindow>
{
    RowList<OrderSelectItemView> itemProxyList = null!;

    Button btnClose => field ??= Node.Child<Button>("Root/btnClose");
    OfferControl btnNew => field ??= OfferControl.On(Node.Child("Root/btnNew"));

    public override void OnCloseClick() => OnBtnCloseClick();

    /// <summary>
    /// RefreshList uses this list without a null check, so InitCtrl has to run before OnPreOpen.
    /// </summary>
    protected override void InitCtrl() => itemProxyList = new(Node.Child("Root/oderRoot/orders"), row => new(row));

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        WhileOpen.On(SendType.RefreshSelectOrder, RefreshList);
        WhileOpen.OnClick(btnClose, OnBtnCloseClick);
        WhileOpen.OnClick(btnNew.Button, OnBtnNewClick);
    }

    static void OnBtnCloseClick() => BattleMgr.Instance.OpenOrderSelectWindow(show: false);

    void OnBtnNewClick() => btnNew.Take(() => Send.SendMsg(SendType.NewOrder));

    void RefreshList()
    {
        btnNew.Present(ADType.NewOrder, report: false);
        itemProxyList.Show(OrderMgr.Instance.orderShowInfoList, (row, offer) => row.SetData(offer));
    }
}
