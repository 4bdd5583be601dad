using System.Text.Json.Serialization;

namespace Velmora.Park.Orders;

/// <summary>How long an order lasts, how hard it is, and how well it pays.</summary>
public enum OrderType { None, Low, Medium, High, Super }

/// <summary>Not chosen, running, finished and waiting to be collected, or out of time.</summary>
public enum OrderState { None, Doing, Done, OutTime }

/// <summary>What a task counts: laps, ice-cream gifts, or gold earned.</summary>
public enum OrderTarget { Carts = 1, Gift, Coin }

/// <summary>An order on offer, or the chosen one. Each list has one entry per task. Its properties are its stored form.</summary>
public sealed class OrderShowInfo
{
    const int BaseSeconds = 2400, SecondsPerType = 3000;

    public OrderType CurOrderType { get; init; }
    public OrderState CurOrderState { get; set; }

    /// <summary>Each task's world.</summary>
    public List<int> taskKey { get; init; } = [];

    /// <summary>Each task's amount.</summary>
    public List<long> taskValue { get; init; } = [];

    public List<OrderTarget> targets { get; init; } = [];

    /// <summary>The order's own world, which is that of its first task.</summary>
    [JsonIgnore]
    public int WorldID => taskKey.FirstOrDefault();

    /// <summary>Seconds allowed.</summary>
    public float GetOrderTime() => BaseSeconds + SecondsPerType * (int)CurOrderType;
}
