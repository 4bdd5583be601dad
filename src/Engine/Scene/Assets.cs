namespace Velmora.Engine.Scene;

/// <summary>Resources by path: templates, materials, sprites, sounds and texts. Each is made on first use, once per run.</summary>
public sealed class Assets
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    public static Assets Current => Stage.Current.Assets;

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Registers a resource, replacing any other at its path. A node is kept as a <see cref="Template"/>.</summary>
    public void Add(string path, Func<object> make) => entries[path] = new(() =>
    {
        object made = make();
        return made is Node node ? new Template(node) : made;
    });

    /// <summary>The resource at a path, or null when there is none of that kind.</summary>
    public T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>A resource that the content itself relies on.</summary>
    public static T Require<T>(string path) where T : class =>
        Current.Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
