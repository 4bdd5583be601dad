namespace Velmora.Framework.Tools;

/// <summary>Small operations on nodes and widgets that views and windows share.</summary>
public static partial class Util
{
    /// <summary>The component of the descendant at a path, active or not; null when either is missing.</summary>
    public static T? GetChildControl<T>(Node node, string path) where T : class => node.Find(path)?.Get<T>();

    public static T AddMissingComponent<T>(Node node) where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static T? AddMissingComponent<T>(Component? sibling) where T : Component, new() =>
        sibling is null ? null : AddMissingComponent<T>(sibling.Node);

    /// <summary>Shows a text of the language table. A label that has a <see cref="LangProxy"/> follows later changes of language.</summary>
    public static void SetText(this Label? label, string key, params object?[]? args)
    {
        if (label is null) return;
        if (label.Node.Get<LangProxy>() is { } proxy)
        {
            proxy.key = key;
            proxy.objs = args;
        }
        label.Text = RefLanguage.GetValueParam(key, args);
    }

    public static void SetActiveExpend(Node node, bool active) => node.Active = active;

    public static void AddListener(GestureTrigger trigger, Gesture gesture, Action<PointerEvent> action) => trigger.Listen(gesture, action);

    public static void RemoveListener(GestureTrigger trigger, Gesture gesture, Action<PointerEvent> action) =>
        trigger.Forget(gesture, action);

    /// <summary>Like <see cref="ToolMgr.SetSprite"/>, without the pool.</summary>
    public static void SetSprite(Image? image, string name, string pack, bool nativeSize = false)
    {
        if (image is null) return;
        image.Sprite = LocalAssetMgr.Instance.Load_UISprite(pack, name);
        if (image.Sprite is null) Log.Error($"Sprite is null {pack}/{name}");
        if (nativeSize) image.FitSprite();
    }
}
