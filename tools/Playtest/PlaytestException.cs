namespace Velmora.Playtest;

/// <summary>The game went wrong, or could not be played as asked. The message says it all.</summary>
public sealed class PlaytestException(string message) : Exception(message);
