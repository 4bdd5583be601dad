namespace Velmora.Content;

/// <summary>The text files that ship inside this assembly, by their path below this folder.</summary>
static class Embedded
{
    static readonly System.Reflection.Assembly Assembly = typeof(Embedded).Assembly;

    public static IEnumerable<string> Under(string folder) =>
        Assembly.GetManifestResourceNames().Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static string Read(string path)
    {
        using var reader = new StreamReader(Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path));
        return reader.ReadToEnd();
    }
}
