/*
 * Follows the running order while the window is open. Refresh draws the sheet and the time; after
 * that, messages update single counts, the clock or the whole window. When the order is done or
 * out of time, HandOver closes this window and opens the next one.
 */
namespace Velmora.UI.Orders;

/// <summary>The running order. It gives way to the reward window when the order is done, and to the out-of-time window.</summary>
public sealed class OrderWindow : BaseWindowWrapper<OrderWindow>
{
    OrderSheet sheet = null!;
    /// <summary>
    /// The rounded-up second on the label. It is null until the first ShowTime, so the first
    /// comparison fails and the label is written.
    /// </summary>
    float? shownSeconds;

    Button btnClose => field ??= Node.Child<Button>("Root/btnClose");
    Image imgFillTime => field ??= Node.Child<Image>("Root/information/time/imgFillTime");
    Label txtTime => field ??= Node.Child<Label>("Root/information/time/txtTime");

    public override void OnCloseClick() => BattleMgr.Instance.OpenOrderWindow(show: false);

    protected override void InitCtrl() => sheet = new(Node.Child("Root/information/mission"), Node.Child("Root/information/imgCoin"));

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        WhileOpen.On(SendType.RefreshOrder, OnRefreshOrder);
        WhileOpen.On<float, OrderState>(SendType.OrderTimeChange, OnTimeChange);
        // The handler is bound to the sheet that exists now, so InitCtrl must have created it
        // before this runs.
        WhileOpen.On<OrderTaskInfo>(SendType.OrderTaskCountChange, sheet.RefreshCount);
        WhileOpen.OnClick(btnClose, OnCloseClick);
    }

    void Refresh()
    {
        sheet.Refresh();
        ShowTime(OrderMgr.Instance.OrderTime);
    }

    void ShowTime(float seconds)
    {
        imgFillTime.Fill = OrderMgr.Instance.GetOrderTimeProgress();
        // The bar above moves on every call, the text only when the rounded-up second changes:
        // 59.9 and 59.2 both give 60, and 59.0 gives 59.
        if (MathF.Ceiling(seconds) == shownSeconds) return;
        shownSeconds = MathF.Ceiling(seconds);
        txtTime.SetText("Time left: {0}", ToolMgr.Format3LengthTime(seconds));
    }

    void OnRefreshOrder()
    {
        if (OrderMgr.Instance.State == OrderState.Done) HandOver(() => BattleMgr.Instance.OpenOrderGetRewardWindow(show: true));
        else Refresh();
    }

    void OnTimeChange(float seconds, OrderState state)
    {
        ShowTime(seconds);
        // Zero seconds alone is not enough: the state must also have become OutTime.
        if (seconds <= 0 && state == OrderState.OutTime) HandOver(() => BattleMgr.Instance.OpenOrderOutTimeWindow(show: true));
    }

    void HandOver(Action openNext)
    {
        OnCloseClick();
        openNext();
    }
}
