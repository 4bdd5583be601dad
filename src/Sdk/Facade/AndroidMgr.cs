using Velmora.Sdk.Clients;

namespace Velmora.Sdk.Facade;

/// <summary>The game's own calls over the native bridge. Unlike <see cref="QorvRateMgr"/>, it lets failures through.</summary>
public sealed class AndroidMgr : Singleton<AndroidMgr>
{
    const string ActionClassName = "com.ubq.push.NotificationAction", ListClassName = "java.util.ArrayList";

    /// <summary>One button of a notification, and the scene object that hears of a press.</summary>
    public sealed class Action(string identifier, string title, Component? handler)
    {
        public string Identifier { get; } = identifier;
        public string Title { get; } = title;
        public string Icon { get; init; } = "";
        public bool Foreground { get; init; } = true;
        public string? HandlerObjectName { get; } = handler?.Node.Name;
        public string? HandlerMethod { get; } = handler is null ? null : "OnAction";
    }

    public string bundleIdentifier => OutsideServices.Current.Installation.PackageName;
    public INativeObject? Activity { get; private set; }

    static INativeBridge Bridge => OutsideServices.Current.Bridge;

    /// <summary>A colour as 0xRRGGBB.</summary>
    public static int ToInt(Color color) => Convert.ToInt32(color.ToString()[1..], fromBase: 16);

    /// <summary>The actions as a native list, or null when there are none.</summary>
    public static INativeObject? PopulateActions(IReadOnlyList<Action> actions)
    {
        if (actions.Count == 0) return null;
        var list = Bridge.Create(ListClassName);
        foreach (var action in actions)
        {
            using var native = Bridge.Create(ActionClassName);
            native.Invoke("setIdentifier", action.Identifier);
            native.Invoke("setTitle", action.Title);
            native.Invoke("setIcon", action.Icon);
            native.Invoke("setForeground", action.Foreground);
            native.Invoke("setHandlerObjectName", action.HandlerObjectName);
            native.Invoke("setHandlerMethod", action.HandlerMethod);
            list.Invoke("add", native);
        }
        return list;
    }

    public void Init()
    {
        Host.Current.Screen.KeepAwake = true;
        Activity = Bridge.CurrentActivity();
    }

    /// <summary>Schedules nothing, as the game sends no notifications, and answers with the id.</summary>
    public int SendNotification(
        int id, long delayMs, string title, string message, Color bgColor, bool sound, bool vibrate, bool lights,
        string bigIcon, string soundName, string channel, IReadOnlyList<Action> actions) => id;

    public void Rate() => Bridge.Invoke(QorvRateMgr.PlugIn, "ShowRate");
}
