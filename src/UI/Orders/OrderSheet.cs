/*
 * Draws OrderMgr's current order for the window that holds the sheet. Refresh redraws all of it
 * and gives each row its task; RefreshCount then updates a single row.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>The chosen order's world, tasks and reward, as both the running and the out-of-time window show them.</summary>
sealed class OrderSheet(Node mission, Node coin)
{
    readonly Image imgWorld = mission.Child<Image>("imgWorld"), imgCoin = coin.Require<Image>();
    readonly Label txtReward = coin.Child<Label>("txtReward");
    readonly RowList<OrderTaskItemView> itemProxyList = new(mission.Child("order"), row => new(row));

    public void Refresh()
    {
        var order = OrderMgr.Instance.CurOrderShowInfo;
        imgCoin.ShowCoin(order.WorldID);
        imgWorld.ShowWorld(order.WorldID);
        txtReward.Text = " " + OrderMgr.Instance.GetRewardValue(order).Short();
        RefreshList();
    }

    /// <summary>
    /// TaskID is used as the row's index, so it must match the task's place in taskInfoList. The
    /// row redraws the task it got from SetData, not this argument.
    /// </summary>
    public void RefreshCount(OrderTaskInfo task) => itemProxyList.Rows[task.TaskID].Refresh();

    void RefreshList() => itemProxyList.Show(OrderMgr.Instance.m_orderInfo.taskInfoList, (row, task) => row.SetData(task));
}
