/*
 * Keeps the chosen order and the offers as two separate texts, so one can be rejected while the
 * other still loads. Load treats an empty text as nothing saved, and passes others through Parse
 * and a soundness check before anything reaches the caller. The check looks up worlds in SceneMgr,
 * so these must be set up before loading.
 */
using System.Text.Json;

namespace Velmora.Park.Orders;

/// <summary>The chosen order and the offers, as JSON texts in the saved game. A text that makes no sense counts as absent.</summary>
sealed class OrderStore
{
    readonly StoredString chosen = new("ORDER_JSON_NAME"), offers = new("ORDER_SHOW_JSON_NAME");

    /// <summary>A list in its stored form: an object whose one member holds it.</summary>
    sealed record Serialization<T>(List<T>? target)
    {
        /// <summary>
        /// The member is null when the JSON object lacks it.
        /// </summary>
        public List<T> ToList() => target ?? [];
    }

    public void Save(OrderShowInfo order, List<OrderShowInfo> shown)
    {
        chosen.Value = JsonSerializer.Serialize(order);
        offers.Value = JsonSerializer.Serialize(new Serialization<OrderShowInfo>(shown));
    }

    /// <summary>Null while no order is chosen.</summary>
    public OrderShowInfo? LoadChosen()
    {
        // A blank order has no type and no tasks and would fail IsSound, so the state None is let
        // through here and turned into null below.
        var order = Load<OrderShowInfo>(chosen, read => read.CurOrderState == OrderState.None || IsSound(read));
        return order?.CurOrderState == OrderState.None ? null : order;
    }

    /// <summary>
    /// One unsound offer discards the whole list; OrderMgr.Init draws new offers when it gets an
    /// empty one.
    /// </summary>
    public List<OrderShowInfo> LoadOffers() =>
        Load<Serialization<OrderShowInfo>>(offers, read => AreSound(read.ToList()))?.ToList() ?? [];

    static T? Load<T>(StoredString stored, Predicate<T> isSound) where T : class
    {
        string text = stored.Value;
        if (text.Length == 0) return null;
        return Parse<T>(text) is { } read && isSound(read) ? read : stored.Reject<T?>(null);
    }

    static T? Parse<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool AreSound(List<OrderShowInfo> offers) => offers.Count <= OrderOffers.SHOW_ORDER_COUNT && offers.TrueForAll(IsSound);

    /// <summary>
    /// JSON can put null into lists declared as non-null, so the order of tests matters: the counts
    /// are compared before TrueForAll touches a list. Equal counts also let OrderInfo.SetData read
    /// all three lists with one index.
    /// </summary>
    static bool IsSound(OrderShowInfo? order) =>
        order is { CurOrderType: >= OrderType.Low and <= OrderType.Super, taskKey.Count: > 0 and <= OrderOffers.MAX_ORDER_TARGET_COUNT }
        && Enum.IsDefined(order.CurOrderState)
        && order.taskValue?.Count == order.taskKey.Count
        && order.targets?.Count == order.taskKey.Count
        && order.taskKey.TrueForAll(world => SceneMgr.Instance.GetSceneInfo(world) is not null)
        && order.taskValue.TrueForAll(amount => amount >= 0)
        && order.targets.TrueForAll(Enum.IsDefined);
}
