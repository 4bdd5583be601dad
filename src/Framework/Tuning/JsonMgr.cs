using System.Text.Json;

namespace Velmora.Framework.Tuning;

/// <summary>
/// Fills the tuning record in layers, each over the last: built-in defaults, the texts remembered from the last run,
/// the tuning file's defaults, and the values of the player's A/B group.
/// </summary>
public sealed class JsonMgr : Singleton<JsonMgr>
{
    const string JOIN_ABT_NAME_KEY = "JoinABTName", CUR_KEY = "CurKey";
    const string KeyPrefix = "DefaultValues.", NoGroup = "Null", IgnoredName = "panel_size";

    readonly StoredString m_abtName = new(JOIN_ABT_NAME_KEY);
    readonly StoredFamily<string, StoredString> remembered = new(key => new(GetSaveKey(key), fallback: DefaultTextOf(key)));
    Action? callback;

    public JsonInfo jsonInfo { get; } = new();
    public IGroupSource? Groups { get; set; }

    /// <summary>Values by name that win over every layer for this run. They are not remembered.</summary>
    public IReadOnlyDictionary<string, string> Overrides { get; set; } = new Dictionary<string, string>();

    /// <summary>The player's group: empty while not yet known, "Null" for none.</summary>
    public string JoinABTName { get => m_abtName.Value; set => m_abtName.Value = value; }

    /// <summary>The callback runs whenever the record is ready, which is within this call if the group is already known.</summary>
    public void Init(Action? callback)
    {
        this.callback = callback;
        foreach (var (name, text) in Overrides)
            if (FieldNamed(name) is { } field && !field.TrySet(jsonInfo, text)) Log.Error($"\"{text}\" is not a value for {name}.");
        foreach (var (name, field) in TuningField.ByName) ApplyRemembered(KeyPrefix + name, field.DefaultText);
        ReadyJson(checkAB: false);
    }

    /// <summary>Applies the tuning file. With <paramref name="checkAB"/>, a player who has no group yet is given the remote one.</summary>
    public void ReadyJson(bool checkAB)
    {
        // Without a file there is nothing more to wait for.
        var file = TuningFile.Read();
        bool ready = file is null || ApplyFile(file, checkAB);
        if (ready) callback?.Invoke();
    }

    /// <summary>Takes only the ad unit ids from a tuning text that has come too late for anything else.</summary>
    public void ReadyJsonTimeOut(string json)
    {
        Log.Info("【JsonMgr】OutTime");
        var values = TuningFile.ValuesOf(TuningFile.Parse(json)?.Defaults);
        Apply(values.Where(value => value.Name is nameof(JsonInfo.ios_fs) or nameof(JsonInfo.ios_rv)));
    }

    /// <summary>Applies the values of one group.</summary>
    public void ABTGroup(JsonElement token) => Apply(TuningFile.ValuesOf(token));

    /// <summary>Hands a value of the tuning file on, or logs that it is missing.</summary>
    public static void CheckJToken(string name, JsonElement? token, Action<JsonElement> done)
    {
        if (token is { } found) done(found);
        else Log.Error($"JSON:Not found value---{name}");
    }

    /// <summary>Applies one value and remembers its text. False, with nothing changed, for an unknown name or an unusable text.</summary>
    public bool CoverData(string key, string value)
    {
        string name = NameIn(key);
        if (name == IgnoredName || FieldNamed(name) is not { } field || !field.TrySet(jsonInfo, value)) return false;
        remembered[key].Value = value;
        if (Overrides.TryGetValue(name, out string? winner)) field.TrySet(jsonInfo, winner);
        return true;
    }

    /// <summary>The text in force for a key such as "DefaultValues.cart_2_price"; empty when there is none.</summary>
    public string GetValue(string key) => Overrides.GetValueOrDefault(NameIn(key)) ?? remembered[key].Value;

    public JsonInfo GetJsonInfo() => jsonInfo;

    public static string GetSaveKey(string key) => $"{key}_{CUR_KEY}";

    void ApplyRemembered(string key, string defaultText)
    {
        var text = remembered[key];
        if (!CoverData(key, text.Value)) CoverData(key, text.Reject(defaultText));
    }

    /// <summary>Whether the record is ready afterwards.</summary>
    bool ApplyFile(TuningFile file, bool checkAB)
    {
        Apply(TuningFile.ValuesOf(file.Defaults));
        if (JoinABTName == "")
        {
            if (!checkAB) return false;
            JoinRemoteGroup();
        }
        if (JoinABTName == NoGroup) return true;
        if (file.Groups is null)
        {
            Log.Warning("JSON:Not Found---ABtests");
            return false;
        }

        if (file.Group(JoinABTName) is { } group) ABTGroup(group);
        else JoinABTName = NoGroup;
        return true;
    }

    void JoinRemoteGroup()
    {
        if (Groups?.RemoteGroup is not { Length: > 0 } group)
        {
            JoinABTName = NoGroup;
            return;
        }
        JoinABTName = group;
        Log.Info($"【JoinPanel_{group}_Panel】");
        Groups.ReportGroup($"JoinPanel:{Groups.AppVersion}:{group}");
    }

    void Apply(IEnumerable<(string Name, string Text)> values)
    {
        foreach (var (name, text) in values) CoverData(KeyPrefix + name, text);
    }

    static string NameIn(string key) => key.Replace(KeyPrefix, "");

    // A field's remembered text is its built-in default until the field was first applied.
    static string DefaultTextOf(string key) => TuningField.ByName.GetValueOrDefault(NameIn(key))?.DefaultText ?? "";

    static TuningField? FieldNamed(string name)
    {
        if (!TuningField.ByName.TryGetValue(name, out var field)) Log.Error($"Can't find key: {name}");
        return field;
    }
}
