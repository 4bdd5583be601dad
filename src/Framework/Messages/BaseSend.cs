namespace Velmora.Framework.Messages;

/// <summary>Hears a message, whose arguments come boxed and in the order that its <see cref="SendType"/> gives.</summary>
public delegate void BroadcastCallBack(object[] objs);

/// <summary>Delivers each message at once to its handlers, in the order in which they registered.</summary>
public abstract class BaseSend<TKey, TBus> : Singleton<TBus> where TKey : notnull where TBus : BaseSend<TKey, TBus>, new()
{
    // An array is replaced, never changed, so a post walks the handlers that it began with and need not copy them.
    readonly Dictionary<TKey, BroadcastCallBack[]> broadcastTable = [];

    protected void BaseRegisterMsg(TKey type, BroadcastCallBack callback)
    {
        var handlers = HandlersOf(type);
        if (!handlers.Contains(callback)) broadcastTable[type] = [.. handlers, callback];
    }

    protected void BaseUnregisterMsg(TKey type, BroadcastCallBack callback) =>
        broadcastTable[type] = Array.FindAll(HandlersOf(type), handler => handler != callback);

    protected void BaseSendMsg(TKey type, object[] objs)
    {
        foreach (var handler in HandlersOf(type)) handler(objs);
    }

    BroadcastCallBack[] HandlersOf(TKey type) => broadcastTable.TryGetValue(type, out var handlers) ? handlers : [];
}
