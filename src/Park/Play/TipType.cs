namespace Velmora.Park.Play;

/// <summary>What a notice announces.</summary>
public enum TipType { OrbitUp, OrnamentUnlock, SceneUnlock, Saboteur, OrderUnlock }
