namespace Velmora.Framework.Messages;

/// <summary>The game's message bus. <see cref="Subscriptions"/> is the convenient way to listen to it.</summary>
public sealed class Send : BaseSend<SendType, Send>
{
    /// <summary>A handler that is already registered for the message is not added again.</summary>
    public static void RegisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseRegisterMsg(type, callback);

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseUnregisterMsg(type, callback);

    /// <summary>A handler's exception ends the post and reaches the caller.</summary>
    public static void SendMsg(SendType type, params object[] objs) => Instance.BaseSendMsg(type, objs);
}
