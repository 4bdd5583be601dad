namespace Velmora.Framework.Windows;

/// <summary>What every window derives from. Its template is "ui/Win_" and the name of its class.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow where T : BaseWindowWrapper<T>
{
    /// <summary>The window, loaded on first use but not opened, so that its inputs can be set first.</summary>
    public static T Instance =>
        WindowMgr.Instance.GetWindow(typeof(T).Name) as T ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
