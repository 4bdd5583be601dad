namespace Velmora.Framework.Windows;

/// <summary>Loads each window on first use, keeps it for the run, opens and closes it, and answers the back key.</summary>
public sealed class WindowMgr : Singleton<WindowMgr>
{
    readonly Dictionary<string, BaseWindow?> allList = [];
    readonly List<string> open = [];

    /// <summary>The class names of the open windows, in the order of their opening.</summary>
    public IReadOnlyList<string> openList => open;

    public IQuitPrompt? QuitPrompt { get; set; }

    /// <summary>Set while a drawer of the HUD is out. The back key shuts that before it asks about quitting.</summary>
    public Action? ShutDrawer { get; set; }

    public bool IsOpen<T>() where T : BaseWindow => open.Contains(typeof(T).Name);

    /// <summary>An open window dims what lies under it.</summary>
    public bool IsDimmed { get; private set; }

    public void OpenWindow<T>() where T : BaseWindow => OpenWindow(typeof(T).Name);
    public void CloseWindow<T>() where T : BaseWindow => CloseWindow(typeof(T).Name);

    public void OpenWindow(string name)
    {
        if (Wanted(name) is not { hasOpen: false } window) return;
        if (window.windowInfo.group != 0) CloseGroupWindow(window.windowInfo.group);
        // A window of the group may have opened this one as it closed.
        if (window.hasOpen) return;
        open.Add(name);
        window.Node.BringToFront();
        window.DoOpen();
        Restack();
    }

    /// <param name="anim">When false, the window is hidden at once.</param>
    public void CloseWindow(string name, bool anim = true)
    {
        if (Wanted(name) is not { hasOpen: true } window) return;
        open.Remove(name);
        window.DoClose(anim);
        Covering.Set(window, covered: false);
        Restack();
    }

    /// <summary>Asks the open windows of a group to close. One that is still arriving may decline.</summary>
    public void CloseGroupWindow(int group)
    {
        foreach (var window in OpenWindows())
            if (window.windowInfo.group == group) window.CloseWindow();
    }

    public void BackClick()
    {
        // The one window that is always open is the HUD.
        if (open.Count > 1) CloseTip();
        else if (ShutDrawer is { } shut) shut();
        else QuitPrompt?.Open();
    }

    /// <summary>Gives every open window on the Tips layer its close click.</summary>
    public void CloseTip()
    {
        foreach (var window in OpenWindows())
            if (window is { hasOpen: true, windowInfo.windowType: WindowType.Tips }) window.OnCloseClick();
    }

    /// <summary>Null for a window that cannot be loaded, which is tried only once.</summary>
    public BaseWindow? GetWindow(string name)
    {
        if (allList.TryGetValue(name, out var known)) return known;

        // Recorded before it wakes, so that its own controls can already ask for it.
        var window = InstantiateWin(name);
        allList[name] = window;
        if (window is null) return null;

        // It is active for a moment, because a window finds its controls when it is made and not when it is first shown.
        window.Node.Active = true;
        WinSetParent(window);
        window.Node.Active = false;
        return window;
    }

    static BaseWindow? InstantiateWin(string name)
    {
        if (LocalAssetMgr.Instance.Load_UI(name)?.Make() is not { } node)
        {
            Log.Error($"无法获得窗口{name}资源！");
            return null;
        }

        node.Name = $"Win_{name}";
        var window = node.Get<BaseWindow>();
        if (window is null) Log.Error($"预制上没有挂对应的脚本:{name}");
        return window;
    }

    static void WinSetParent(BaseWindow window) => UIRootTwoD.Instance.SortWindow(window.Node, window.windowInfo.windowType);

    internal BaseWindow? Wanted(string name)
    {
        var window = GetWindow(name);
        if (window is null) Log.Error($"open window fail window is null {name}");
        return window;
    }

    List<BaseWindow> OpenWindows() => open.ConvertAll(name => allList[name]!);

    /// <summary>Of the popups that dim the park, only the newest shows: one banner and one close button at a time.</summary>
    void Restack()
    {
        var windows = OpenWindows();
        var popups = windows.FindAll(static window => window.windowInfo is { windowType: WindowType.Tips, mask: true });
        for (int i = 0; i < popups.Count; i++) Covering.Set(popups[i], covered: i < popups.Count - 1);
        IsDimmed = windows.Exists(static window => window.windowInfo.mask);
    }
}
