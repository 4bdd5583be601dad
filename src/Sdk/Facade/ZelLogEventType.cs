namespace Velmora.Sdk.Facade;

/// <summary>The services that an event can be meant for.</summary>
public enum ZelLogEventType { Social, AppAnalytics, Both }
