using System.Text.Json;

namespace Velmora.Framework.Tuning;

/// <summary>The tuning file that ships with the game: default values, and the values of each A/B group.</summary>
sealed class TuningFile(JsonElement root)
{
    const string Folder = "Json", Name = "Velmora_Android";

    public JsonElement? Defaults => Section(root, "DefaultValues");
    public JsonElement? Groups => Section(root, "ABtests");

    /// <summary>Null, with the reason in the log, when the file is missing or is not a JSON object.</summary>
    public static TuningFile? Read()
    {
        if (LocalAssetMgr.Instance.Load_Asset<string>(Folder, Name) is not { } text) return null;
        Log.Info("【JsonMgr】Read");
        return Parse(text);
    }

    public static TuningFile? Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            return root.ValueKind == JsonValueKind.Object ? new(root) : throw new JsonException("It is not an object.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The tuning file cannot be read. {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when there is no group of that name.</summary>
    public JsonElement? Group(string name) => Section(Groups, name);

    /// <summary>The members of a section, in file order, each with its value as text.</summary>
    public static IEnumerable<(string Name, string Text)> ValuesOf(JsonElement? section) =>
        section?.EnumerateObject().Select(member => (member.Name, member.Value.ToString())) ?? [];

    static JsonElement? Section(JsonElement? parent, string name) =>
        parent is { } found && found.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Object ? member : null;
}
