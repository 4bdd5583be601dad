namespace Velmora.Framework.Windows;

/// <summary>The life of a window: the hooks that it overrides, and the order in which they are called.</summary>
public abstract partial class BaseWindow : Component
{
    public WindowInfo windowInfo => field ??= Node.Require<WindowInfo>();

    /// <summary>True from the start of an opening to the start of the closing.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>Another popup lies over this one, which is hidden meanwhile.</summary>
    public bool IsCovered => Covering.IsCovered(this);

    /// <summary>The tween of this opening has completed.</summary>
    public bool canClose { get; private set; }

    /// <summary>What the window hears while it is open. Fill it in <see cref="InitMsg"/>; closing empties it.</summary>
    protected Subscriptions WhileOpen { get; } = new();

    /// <summary>Once, when the window is made: the place to find its controls.</summary>
    protected virtual void InitCtrl() { }

    /// <summary>First in every opening, while the window is still hidden.</summary>
    protected virtual void OnPreOpen() { }

    protected virtual void InitMsg() { }

    /// <summary>When the window is shown and when its opening tween completes: twice if it scales or fades, once if it slides.</summary>
    protected virtual void OnOpen() { }

    /// <summary>Last in an opening that starts no tween.</summary>
    protected virtual void InitBtn() { }

    /// <summary>First in every closing, for whatever is not held by <see cref="WhileOpen"/>.</summary>
    protected virtual void ClearMsg() { }

    protected virtual void OnPreClose() { }

    /// <summary>Last in every closing. An override calls this first, to hide the window.</summary>
    protected virtual void OnClose() => Node.Active = false;

    /// <summary>The back key, for a window on the Tips layer, and as a rule the window's own close button.</summary>
    public virtual void OnCloseClick() { }

    /// <summary>Closes the window, unless it closes on an empty tap and is still arriving.</summary>
    public virtual void CloseWindow()
    {
        if (canClose || !windowInfo.closeOnEmpty) Close();
    }

    /// <summary>Closes the window whatever its state.</summary>
    protected void Close() => WindowMgr.Instance.CloseWindow(GetType().Name);

    protected sealed override void OnWake()
    {
        AddClose();
        AddMask();
        InitCtrl();
    }

    internal void DoOpen()
    {
        if (hasOpen) return;
        hasOpen = true;
        canClose = false;
        OnPreOpen();
        // A window that finds nothing to show may have closed itself.
        if (!hasOpen) return;
        InitMsg();
        Node.Active = true;
        PlayOpenAnim();
    }

    internal void DoClose(bool anim)
    {
        if (!hasOpen) return;
        hasOpen = false;
        // First, while its rows are still filled. It is only a look, and a fault in it must not leave the window open.
        if (anim && windowInfo is { mask: true, animType: OpenAnimType.None }) Log.Guard(Afterimage.Leave, Node);
        WhileOpen.Clear();
        ClearMsg();
        OnPreClose();
        tweener?.Kill();
        if (anim) PlayCloseAnim();
        else OnClose();
    }

    void AddClose()
    {
        if (!windowInfo.closeOnEmpty || AddBackdrop("WindowClose", name: "EmptyClose")?.Require<Button>() is not { } button) return;
        button.ClearListeners();
        button.Clicked += CloseWindow;
    }

    void AddMask()
    {
        if (windowInfo.mask) AddBackdrop("WindowMask", name: "Mask");
    }

    Node? AddBackdrop(string template, string name)
    {
        if (LocalAssetMgr.Instance.Load_UIPrefab(template)?.Make(Node) is not { } backdrop) return null;
        backdrop.Name = name;
        backdrop.Layer = Node.Layer;
        backdrop.Rank = 0;
        return backdrop;
    }
}
