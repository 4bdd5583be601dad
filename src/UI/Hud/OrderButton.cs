/*
 * Shows the orders button once the feature is on and the grade is high enough, rechecking on grade
 * and order messages. A tap only sends BtnOrderClick, the same message that the order tag sends.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Opens the orders, and is marked while none is running.</summary>
sealed class OrderButton(Node button) : IHudPart
{
    readonly Node marker = button.Child("imgNew"), finger = button.Child("Finger");

    public void Refresh()
    {
        button.Active = JsonInfo.Current.order_enable && GradeMgr.Instance.CurGrade >= JsonInfo.Current.order_lvl_unlock;
        finger.Active = button.Active && OrderMgr.Instance.showFinger;
        marker.Active = OrderMgr.Instance.m_orderInfo.taskInfoList.Count == 0;
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GradeChange, Refresh);
        whileOpen.On(SendType.RefreshOrder, Refresh);
        whileOpen.OnTap(button.Require<Button>(), OnTap);
    }

    void OnTap()
    {
        finger.Active = false;
        // Cleared in the manager as well, or the next Refresh would bring the finger back.
        OrderMgr.Instance.showFinger = false;
        Send.SendMsg(SendType.BtnOrderClick);
    }
}
