namespace Velmora.Framework.Windows;

/// <summary>What every window derives from. Its template is "ui/Win_" and the name of its class.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow where T : BaseWindowWrapper<T>
{
    /// <summary>
    /// The window, loaded on first use but not opened, so that its inputs can be set first. Null, and an error, when it is missing.
    /// </summary>
    public static T? Instance => WindowMgr.Instance.Wanted(typeof(T).Name) as T;
}
