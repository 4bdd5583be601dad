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
    public Template? GetPrefab(string path)
    {
        if (!templates.ContainsKey(path)) templates[path] = Loader.Load_Prefab(path);
        return templates[path];
    }

    /// <summary>An inactive instance, just as its last user left it. Activating it borrows it, and deactivating it gives it back.</summary>
    public Node? GetObj(string path)
    {
        if (!objectDir.ContainsKey(path)) objectDir[path] = [];
        var instances = objectDir[path];
        if (instances.Find(static instance => !instance.Active && !instance.IsDestroyed) is { } free) return free;
        if (GetPrefab(path)?.Make(Node) is not { } made) return null;

        made.Active = false;
        instances.Add(made);
        return made;
    }

    /// <summary>The one copy that all users of a path share. Changing it never changes the resource.</summary>
    public Material? GetMaterial(string path)
    {
        if (!materialDic.ContainsKey(path) && Loader.Load_Material(path) is { } original) materialDic[path] = original.Copy();
        return materialDic.GetValueOrDefault(path);
    }

    /// <summary>A missing sprite is reported once.</summary>
    public Sprite? GetSprite(string pack, string name)
    {
        if (!spriteDic.ContainsKey((pack, name))) spriteDic[(pack, name)] = Loader.Load_UISprite(pack, name);
        return spriteDic[(pack, name)];
    }

    public void HideAll()
    {
        foreach (var instance in objectDir.Values.SelectMany(instances => instances).ToList()) instance.Active = false;
    }
}
