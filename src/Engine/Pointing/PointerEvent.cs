namespace Velmora.Engine.Pointing;

/// <summary>What the pointer can do to a control.</summary>
public enum Gesture { Enter, Exit, Down, Up, Click, Drag, DragEnd, Wheel }

/// <summary>Where the pointer is and how far it has just moved, in screen pixels from the bottom left.</summary>
public sealed record PointerEvent(Vector2 Position = default, Vector2 Delta = default, float WheelSteps = 0);
