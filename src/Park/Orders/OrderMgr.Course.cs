namespace Velmora.Park.Orders;

// The course of an order: chosen, worked on, perhaps extended, then collected or cancelled.
// Each step checks the state, because a window's button can be pressed twice while it closes.
public sealed partial class OrderMgr
{
    void CreateShowOrder()
    {
        offers.Clear();
        offers.AddRange(OrderOffers.Draw(m_isTutorial.Value));
        Save();
        Send.SendMsg(SendType.RefreshSelectOrder);
    }

    void Resume(OrderShowInfo order)
    {
        CurOrderShowInfo = order;
        m_orderInfo.SetData(order);
        rewardNum = GetRewardValue(order);
        if (m_orderInfo.IsDone()) SetState(OrderState.Done);
    }

    void Select(OrderShowInfo offer)
    {
        if (State != OrderState.None) return;
        offer.CurOrderState = OrderState.None;
        CurOrderShowInfo = offer;
        OrderTime = offer.GetOrderTime();
        m_orderInfo.SetData(offer);
        foreach (var task in m_orderInfo.taskInfoList) task.TaskCount = 0;
        if (m_orderInfo.IsDone()) CheckDone();
        else SetState(OrderState.Doing);
        Send.SendMsg(SendType.ShowOrderProgress);
        OpenWindowForState();
    }

    // An order that has run out of time can still be finished.
    void CountProgress(OrderTarget target, int world, double amount) => m_orderInfo.GetTaskInfo(target, world)?.AddTaskCount(amount, world);

    void CheckDone()
    {
        if (m_orderInfo.IsDone())
        {
            rewardNum = GetRewardValue(CurOrderShowInfo);
            SetState(OrderState.Done);
        }
        Send.SendMsg(SendType.RefreshOrder);
    }

    void Extend()
    {
        if (State == OrderState.None) return;
        if (State != OrderState.Done)
        {
            OrderTime += ADD_ORDER_TIME;
            SetState(OrderState.Doing);
        }
        OpenWindowForState();
    }

    void Collect(int multiplier)
    {
        if (State != OrderState.Done) return;
        long reward = (long)rewardNum;
        CurrencyMgr.Instance.AddGold(SceneMgr.Instance.CurSceneID, reward.Times(multiplier), canAddExp: true);
        Send.SendMsg(SendType.CoinEffect, false, reward, "");
        ClearOrder();
    }

    void Cancel()
    {
        // The last task can finish behind the out-of-time window, and the reward is then not thrown away.
        if (State != OrderState.Done) ClearOrder();
        OpenWindowForState();
    }

    void ClearOrder()
    {
        m_isTutorial.Value = false;
        rewardNum = 0;
        SetState(OrderState.None);
        CurOrderShowInfo = new();
        m_orderInfo.ClearData();
        CreateShowOrder();
        Send.SendMsg(SendType.RefreshOrder);
    }

    void SetState(OrderState state)
    {
        if (state == State) return;
        CurOrderShowInfo.CurOrderState = state;
        Save();
        Send.SendMsg(SendType.RefreshOrder);
    }

    void Save() => store.Save(CurOrderShowInfo, offers);
}
