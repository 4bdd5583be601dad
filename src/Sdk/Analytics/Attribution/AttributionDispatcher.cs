namespace Velmora.Sdk.Analytics.Attribution;

/// <summary>Attribution for a caller that does not mind which service does it.</summary>
public static class AttributionDispatcher
{
    public static void Init() => FirstAttributionMgr.Instance.Init();

    public static void LogEvent(string eventName, EventFields? eventProperties) =>
        FirstAttributionMgr.Instance.LogEvent(eventName, eventProperties);
}
