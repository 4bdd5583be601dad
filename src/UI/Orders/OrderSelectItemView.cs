/*
 * Draws one offered order and starts it when its button is clicked. SetData keeps the offer and
 * fills the labels, pictures and task slots from it; the click handler later sends that same offer
 * and closes the selection window.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>One order on offer: its world, tasks, time and reward, and the button that starts it.</summary>
sealed class OrderSelectItemView : IClearable
{
    const int FewestSlots = 2;

    readonly Label txtTime, txtReward;
    readonly Image imgWorld, imgCoin;
    readonly RowList<OrderTeaskItemView> itemProxyList;
    OrderShowInfo? orderShowInfo;

    public OrderSelectItemView(Node itemGO)
    {
        txtTime = itemGO.Child<Label>("txtTime");
        imgWorld = itemGO.Child<Image>("imgWorld");
        imgCoin = itemGO.Child<Image>("btnUpgrade/imgCoin");
        txtReward = itemGO.Child<Label>("btnUpgrade/imgCoin/txtReward");
        itemProxyList = new(itemGO.Child("taskRoot/task"), slot => new(slot));
        // Subscribed once for the life of the row. The handler reads orderShowInfo at the click,
        // so a row reused for another offer starts the one it shows now.
        itemGO.Child<Button>("btnUpgrade").Clicked += OnBtnUpgradeClick;
    }

    public void SetData(OrderShowInfo? offer)
    {
        if (offer is null)
        {
            Log.Error("OrderShowInfo is null!");
            return;
        }

        orderShowInfo = offer;
        txtTime.Text = ToolMgr.Format3LengthTime(offer.GetOrderTime());
        imgCoin.ShowCoin(offer.WorldID);
        imgWorld.ShowWorld(offer.WorldID);
        txtReward.Text = OrderMgr.Instance.GetRewardValue(offer).Short();
        RefreshList(offer);
    }

    public void ClearData()
    {
        // Without an offer a click only logs an error, so a cleared row cannot start the order it
        // showed before.
        orderShowInfo = null;
        itemProxyList.Clear();
    }

    void RefreshList(OrderShowInfo offer)
    {
        // An offer with one task gets an array of 2 whose second entry stays null, which the slot
        // takes as unfilled. An offer with three tasks gets 3.
        var tasks = new OrderTaskData?[Math.Max(offer.taskKey.Count, FewestSlots)];
        // The three lists run in parallel: index i describes the same task in each, so taskValue
        // and targets need at least as many entries as taskKey.
        for (int i = 0; i < offer.taskKey.Count; i++) tasks[i] = new(offer.taskKey[i], offer.taskValue[i], offer.targets[i]);
        itemProxyList.Show(tasks, (slot, task) => slot.SetData(task));
    }

    void OnBtnUpgradeClick()
    {
        if (orderShowInfo is null)
        {
            Log.Error("orderShowInfo is null!");
            return;
        }

        Send.SendMsg(SendType.SelectOrder, orderShowInfo);
        BattleMgr.Instance.OpenOrderSelectWindow(show: false);
    }
}
