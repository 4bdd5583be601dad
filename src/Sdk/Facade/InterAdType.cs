namespace Velmora.Sdk.Facade;

/// <summary>The occasions on which an interstitial is asked for.</summary>
public enum InterAdType { Test, LevelUp, Upgrade, Track, ClosePoliceWin }
