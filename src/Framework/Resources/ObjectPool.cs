namespace Velmora.Framework.Resources;

/// <summary>Keeps templates, their instances, material copies and sprites for the run, so that each is made only once.</summary>
public sealed class ObjectPool : ComponentSingleton<ObjectPool>
{
    readonly Dictionary<string, Template?> templates = [];
    readonly Dictionary<string, List<Node>> objectDir = [];
    readonly Dictionary<string, Material> materialDic = [];
    readonly Dictionary<(string Pack, string Name), Sprite?> spriteDic = [];

    static LocalAssetMgr Loader => LocalAssetMgr.Instance;

    /// <summary>The template below "Prefab/". A missing one is reported once.</summary>
    public Template? GetPrefab(string path) =>
        templates.TryGetValue(path, out var known) ? known : templates[path] = Loader.Load_Prefab(path);

    /// <summary>An inactive instance, just as its last user left it. Activating it borrows it, and deactivating it gives it back.</summary>
    public Node? GetObj(string path)
    {
        if (!objectDir.TryGetValue(path, out var instances)) objectDir[path] = instances = [];
        if (instances.Find(static instance => !instance.Active && !instance.IsDestroyed) is { } free) return free;
        if (GetPrefab(path)?.Make(Node) is not { } made) return null;

        made.Active = false;
        instances.Add(made);
        return made;
    }

    /// <summary>The one copy that all users of a path share. Changing it never changes the resource.</summary>
    public Material? GetMaterial(string path)
    {
        if (materialDic.TryGetValue(path, out var known)) return known;
        return Loader.Load_Material(path) is { } original ? materialDic[path] = original.Copy() : null;
    }

    /// <summary>A missing sprite is reported once.</summary>
    public Sprite? GetSprite(string pack, string name) =>
        spriteDic.TryGetValue((pack, name), out var known) ? known : spriteDic[(pack, name)] = Loader.Load_UISprite(pack, name);

    public void HideAll()
    {
        foreach (var instance in objectDir.Values.SelectMany(instances => instances).ToList()) instance.Active = false;
    }
}
