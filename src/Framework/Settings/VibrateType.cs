namespace Velmora.Framework.Settings;

/// <summary>The pulses that the device can give. <see cref="None"/> names no pattern, and so gives the device's plain one.</summary>
public enum VibrateType { None, Little, Medium, Heavy, GetCoin }
