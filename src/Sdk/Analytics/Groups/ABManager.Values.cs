using System.Globalization;
using System.Text.Json;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics.Groups;

// Reading the group's parameters and the other remote values.
public sealed partial class ABManager
{
    /// <summary>A number, switch or text among the group's parameters; the default when it is missing or of another kind.</summary>
    public T Get<T>(string key, T defaultValue)
    {
        string? text = testOverrideParams.GetValueOrDefault(key) ?? (Assigned(key) is { } value ? value.ToString() : null);
        if (text is null) return defaultValue;
        return Attempt(() => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture), defaultValue, "[AB] 获取参数失败: ");
    }

    /// <summary>A parameter that is a JSON object or list.</summary>
    public T GetObject<T>(string key, T defaultValue)
    {
        if (testOverrideParams.GetValueOrDefault(key) is { } text) return Parse(text, defaultValue, "[AB][TEST] 覆盖参数反序列化失败: ");
        return Assigned(key) is { } value ? Parse(value.GetRawText(), defaultValue, "[AB] 获取参数失败: ") : defaultValue;
    }

    /// <summary>Null before a successful fetch.</summary>
    public string? GetRemoteConfigJson(string key) => Attempt(() => configProvider?.GetCachedConfig(key), null, "[AB] 获取远程配置失败: ");

    public T? GetRemoteConfigJson<T>(string key)
    {
        if (GetRemoteConfigJson(key) is { Length: > 0 } json) return Parse<T?>(json, default, "[AB] 远程配置解析失败: ");
        Say.Warning($"[AB] 远程配置不存在: {key}");
        return default;
    }

    public bool HasRemoteConfig(string key) => Attempt(() => configProvider?.HasCachedConfig(key) == true, false, "[AB] 检查远程配置失败: ");

    JsonElement? Assigned(string key) => parameters.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    static T Parse<T>(string json, T fallback, string failure) =>
        Attempt(() => JsonSerializer.Deserialize<T>(json, SdkJson.Lenient) ?? fallback, fallback, failure);
}
