using System.Text.Json;

namespace Velmora.Park.Orders;

/// <summary>The chosen order and the offers, as JSON texts in the saved game. A text that makes no sense counts as absent.</summary>
static class OrderStore
{
    const string ChosenKey = "ORDER_JSON_NAME", OffersKey = "ORDER_SHOW_JSON_NAME";

    /// <summary>A list in its stored form: an object whose one member holds it.</summary>
    sealed record Serialization<T>(List<T>? target)
    {
        public List<T> ToList() => target ?? [];
    }

    public static void Save(OrderShowInfo chosen, List<OrderShowInfo> offers)
    {
        LocalSave.SetString(ChosenKey, JsonSerializer.Serialize(chosen));
        LocalSave.SetString(OffersKey, JsonSerializer.Serialize(new Serialization<OrderShowInfo>(offers)));
    }

    /// <summary>Null while no order is chosen.</summary>
    public static OrderShowInfo? LoadChosen()
    {
        var order = Load<OrderShowInfo>(ChosenKey, read => read.CurOrderState == OrderState.None || IsSound(read));
        return order?.CurOrderState == OrderState.None ? null : order;
    }

    public static List<OrderShowInfo> LoadOffers() =>
        Load<Serialization<OrderShowInfo>>(OffersKey, read => AreSound(read.ToList()))?.ToList() ?? [];

    static T? Load<T>(string key, Predicate<T> isSound) where T : class
    {
        string text = LocalSave.GetString(key);
        if (text.Length == 0) return null;
        return Parse<T>(text) is { } read && isSound(read) ? read : LocalSave.Reject<T?>(key, null);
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

    static bool IsSound(OrderShowInfo? order) =>
        order is { CurOrderType: >= OrderType.Low and <= OrderType.Super, taskKey.Count: > 0 and <= OrderOffers.MAX_ORDER_TARGET_COUNT }
        && Enum.IsDefined(order.CurOrderState)
        && order.taskValue?.Count == order.taskKey.Count
        && order.targets?.Count == order.taskKey.Count
        && order.taskKey.TrueForAll(world => SceneMgr.Instance.GetSceneInfo(world) is not null)
        && order.taskValue.TrueForAll(amount => amount >= 0)
        && order.targets.TrueForAll(Enum.IsDefined);
}
