/*
 * Takes an order from None to Doing, then to Done or OutTime, and back to None. Init restores the
 * saved orders before it subscribes the handlers, so choices, progress and time away all arrive as
 * messages, while Update takes off the seconds of each frame. Time passes through the OrderTime
 * setter, the one place that moves a running order to OutTime. The state sits in the chosen order,
 * and SetState saves that order together with the offers.
 */
namespace Velmora.Park.Orders;

/// <summary>Timed goals, picked from a few offers. Every change is stored at once, so a crash neither loses nor repeats one.</summary>
public sealed partial class OrderMgr : ParkMgr<OrderMgr>
{
    public const float ADD_ORDER_TIME = 3600;

    /// <summary>
    /// LongestTimer caps repeated extensions: a Super order starts with 14400 seconds, so twenty
    /// additions of 3600 reach the limit of 86400.
    /// </summary>
    const float DebugSkip = 3600, LongestTimer = 24 * 3600;

    readonly List<OrderShowInfo> offers = [];
    readonly OrderStore store = new();
    readonly StoredFloat m_orderTime = new("ORDER_TIME", min: 0, max: LongestTimer);
    readonly StoredBool m_isTutorial = new("Order_Tutorial", fallback: true);
    bool isUnlock;

    public IReadOnlyList<OrderShowInfo> orderShowInfoList => offers;

    /// <summary>The chosen order, or a blank one in the state <see cref="OrderState.None"/>.</summary>
    public OrderShowInfo CurOrderShowInfo { get; private set; } = new();

    public OrderInfo m_orderInfo { get; } = new();
    public OrderState State => CurOrderShowInfo.CurOrderState;

    /// <summary>The gold that the finished order pays.</summary>
    public double rewardNum { get; private set; }

    /// <summary>Orders were still locked when this run began, so their button is pointed out until it is tapped.</summary>
    public bool showFinger { get; set; }

    /// <summary>Seconds left, never below zero.</summary>
    public float OrderTime
    {
        get => m_orderTime.Value;
        set
        {
            // The state changes first, so the message below already carries OutTime. With 10
            // seconds left and 50 spent away the value is -40: the order runs out and 0 is stored.
            // In another state the time just stops at 0.
            if (value <= 0 && State == OrderState.Doing) SetState(OrderState.OutTime);
            m_orderTime.Value = Math.Clamp(value, 0, LongestTimer);
            Send.SendMsg(SendType.OrderTimeChange, m_orderTime.Value, State);
        }
    }

    static bool GradeIsReached => GradeMgr.Instance.CurGrade >= JsonInfo.Current.order_lvl_unlock;

    public void Init()
    {
        var chosen = store.LoadChosen();
        // Read before Resume, which can save: a list still empty would then overwrite the stored
        // offers.
        offers.AddRange(store.LoadOffers());
        if (chosen is not null) Resume(chosen);
        // Drawing saves the current order as well, so before Resume it would store a blank over
        // the chosen one.
        if (offers.Count == 0) CreateShowOrder();
        isUnlock = GradeIsReached;
        showFinger = !isUnlock;

        Messages.On(SendType.NewOrder, CreateShowOrder);
        Messages.On<OrderShowInfo>(SendType.SelectOrder, Select);
        Messages.On(SendType.CancelOrder, Cancel);
        Messages.On<long>(SendType.CheckOffline, away => OrderTime -= away);
        Messages.On(SendType.AddOrderTime, Extend);
        Messages.On(SendType.SaveLastTime, Save);
        Messages.On(SendType.OrderTaskDone, CheckDone);
        Messages.On(SendType.BtnOrderClick, OpenWindowForState);
        Messages.On<OrderTarget, int, double>(SendType.TryAddOrderCount, CountProgress);
        Messages.On<int>(SendType.CollectOrderReward, Collect);
        Messages.On(SendType.GradeChange, AnnounceUnlock);
    }

    public void Update()
    {
        if (State == OrderState.Doing) OrderTime -= Clock.Delta;
        if (DebugKeys.WasPressed(Key.H)) OrderTime -= DebugSkip;
    }

    /// <summary>
    /// The share of time left: 2700 of a Low order's 5400 seconds give 0.5. An extension lengthens
    /// the time but not the divisor, so the result can pass 1.
    /// </summary>
    public float GetOrderTimeProgress() => OrderTime / CurOrderShowInfo.GetOrderTime();

    /// <summary>What an order would pay now: some minutes of its world's income.</summary>
    public long GetRewardValue(OrderShowInfo order)
    {
        float minutes = order.CurOrderType switch
        {
            OrderType.Low => JsonInfo.Current.order_bonus_low,
            OrderType.Medium => JsonInfo.Current.order_bonus_medium,
            OrderType.High => JsonInfo.Current.order_bonus_high,
            OrderType.Super => JsonInfo.Current.order_bonus_super,
            _ => 1,
        };
        // Income is read at the time of the call, so CheckDone settles the pay when the last task
        // ends, and Resume works it out again because rewardNum is not stored. Fractions are
        // dropped: 2.5 minutes at 101 pay 252.
        return (long)(minutes * InComeMgr.Instance.GetPopcornRewardValue(order.WorldID));
    }

    public string GetTargetIconStr(OrderTarget target, int world) => target switch
    {
        OrderTarget.Carts => "Skin/train_100",
        OrderTarget.Gift => "Icecream",
        OrderTarget.Coin => SceneMgr.Instance.GetGoldStr(world, isUI: true),
        _ => "",
    };

    /// <summary>A text key, with a place for the amount.</summary>
    public string GetTargetDesc(OrderTarget target) => target switch
    {
        OrderTarget.Carts => "Rollercoaster passed {0} time the entrance",
        OrderTarget.Gift => "Collect {0} time from the ice cream",
        OrderTarget.Coin => "Collect {0} amount of money",
        _ => "",
    };

    void OpenWindowForState()
    {
        var play = BattleMgr.Instance;
        if (State == OrderState.Doing) play.OpenOrderWindow(show: true);
        else if (State == OrderState.Done) play.OpenOrderGetRewardWindow(show: true);
        else if (State == OrderState.OutTime) play.OpenOrderOutTimeWindow(show: true);
        else play.OpenOrderSelectWindow(show: true);
    }

    void AnnounceUnlock()
    {
        // Runs at each grade change; isUnlock lets the announcement through once, and not at all
        // if the grade was reached before Init.
        if (isUnlock || !JsonInfo.Current.order_enable || !GradeIsReached) return;
        isUnlock = true;
        BattleMgr.Instance.OpenOrbitUpWindow(TipType.OrderUnlock, "Face");
    }
}
