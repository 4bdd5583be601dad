namespace Velmora.Engine.Scene;

/// <summary>What the mouse or a finger can do. <see cref="Leave"/> is leaving the window.</summary>
public enum PointerAction { Press, Move, Release, Wheel, Leave }

/// <summary>Something the pointer did, at a position in screen pixels from the bottom left. Wheel steps are positive upward.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, float WheelSteps = 0);
