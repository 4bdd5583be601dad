namespace Velmora.Park.Ride;

/// <summary>The track of one world at one level: geometry only, nothing to see.</summary>
public sealed record Road(Node go, BezierPath path, int index);
