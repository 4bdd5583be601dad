namespace Velmora.Engine.Scene;

/// <summary>The keys that the game answers. <see cref="Back"/> is Escape, and the last five are for developers.</summary>
public enum Key { Back, Enter, Backspace, F1, F, G, H, S }
