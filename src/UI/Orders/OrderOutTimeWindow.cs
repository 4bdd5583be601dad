using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>An order whose time has run out, which the player can extend by an hour or give up.</summary>
public sealed class OrderOutTimeWindow : BaseWindowWrapper<OrderOutTimeWindow>
{
    OrderSheet sheet = null!;

    Button btnClose => field ??= Node.Child<Button>("Root/btnClose");
    Button btnCancel => field ??= Node.Child<Button>("Root/btn/btnCancel");
    OfferControl btnAddTime => field ??= OfferControl.On(Node.Child("Root/btn/btnAddTime"));

    public override void OnCloseClick() => BattleMgr.Instance.OpenOrderOutTimeWindow(show: false);

    protected override void InitCtrl() =>
        sheet = new(Node.Child("Root/information/mission"), Node.Child("Root/information/reward/imgCoin"));

    protected override void OnPreOpen()
    {
        btnAddTime.Present(ADType.AddOrderTime, report: false);
        Refresh();
    }

    protected override void InitMsg()
    {
        // An order that has run out of time can still be finished, so its counts go on.
        WhileOpen.On<OrderTaskInfo>(SendType.OrderTaskCountChange, sheet.RefreshCount);
        WhileOpen.OnClick(btnClose, OnCloseClick);
        WhileOpen.OnClick(btnCancel, OnBtnCancelClick);
        WhileOpen.OnClick(btnAddTime.Button, OnBtnAddTimeClick);
    }

    void Refresh()
    {
        if (OrderMgr.Instance.State == OrderState.None) Log.Error("out time info is null!");
        else sheet.Refresh();
    }

    void OnBtnCancelClick() => Answer(SendType.CancelOrder);
    void OnBtnAddTimeClick() => btnAddTime.Take(() => Answer(SendType.AddOrderTime));

    void Answer(SendType choice)
    {
        OnCloseClick();
        Send.SendMsg(choice);
    }
}
