using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics;

/// <summary>The short way to report an event: at most one parameter, given as a name and a value.</summary>
static class OneParameter
{
    /// <summary>False for a value without a name, which is logged against the operation. No value gives no fields.</summary>
    public static bool TryRead(TaggedLog log, string operation, string eventName, string? name, object? value, out EventFields? fields)
    {
        fields = value is null || string.IsNullOrEmpty(name) ? null : new Dictionary<string, object?> { [name] = value };
        if (value is null || fields is not null) return true;
        log.Error($"{operation} 调用参数不完整：eventName={eventName} 传了 obj 但 param 为空，事件未上传");
        return false;
    }
}
