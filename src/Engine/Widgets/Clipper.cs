namespace Velmora.Engine.Widgets;

/// <summary>What lies under its node is neither painted nor pressed outside the node's box.</summary>
public class Clipper : Component;
