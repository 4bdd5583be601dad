/*
 * Turns a short name into a resource path by adding a folder or prefix, then passes it to one
 * shared loader that logs a failure and returns null. Nothing is kept here, so each call asks the
 * asset source again and a repeated miss is logged again.
 */
namespace Velmora.Framework.Resources;

/// <summary>Loads a resource by its name within a fixed folder. A missing one gives null, and an error that names its path.</summary>
public sealed class LocalAssetMgr : Singleton<LocalAssetMgr>
{
    /// <summary>Calls back at once.</summary>
    public void Load_RefData(string name, Action<string?> callback) =>
        callback(Load<string>($"refdata/{name}", "Failed Load_RefData from {0}"));

    /// <summary>
    /// The name "Shop" is looked up as "ui/Win_Shop", so callers leave the prefix out.
    /// </summary>
    public Template? Load_UI(string name) => Load<Template>($"ui/Win_{name}", "Failed UIPrb_Local from {0}");
    public Template? Load_Prefab(string name) => Load<Template>($"Prefab/{name}", "Failed Load_UIPrefab from {0}");
    public Template? Load_UIPrefab(string name) => Load<Template>($"ui/Prefab/{name}", "Failed Load_UIPrefab from {0}");
    public Material? Load_Material(string name) => Load<Material>($"Materials/{name}", "Failed Load_Material from {0}");
    public ITypeface? Load_Font(string name) => Load<ITypeface>($"Font/{name}", "Failed Load_Font from {0}");
    public Sprite? Load_UISprite(string pack, string name) => Load<Sprite>($"Atlas/{pack}/{name}", "Load_UISprite: sprite = {0}, failed!");
    public SoundClip? Load_Music(string name) => Load<SoundClip>($"Sound/{name}", "Failed Load_Music from {0}");
    public T? Load_Asset<T>(string folder, string name) where T : class => Load<T>($"{folder}/{name}", "Failed Load_Asset from {0}");

    /// <summary>
    /// The complaint is a format string whose {0} becomes the whole path, folder and prefix
    /// included.
    /// </summary>
    static T? Load<T>(string path, string complaint) where T : class
    {
        var resource = Assets.Current.Load<T>(path);
        if (resource is null) Log.Error(string.Format(complaint, path));
        return resource;
    }
}
