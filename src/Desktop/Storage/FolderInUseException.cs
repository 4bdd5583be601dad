namespace Velmora.Desktop.Storage;

/// <summary>Another program has the data folder or the save. The message is one sentence, fit for the player.</summary>
public sealed class FolderInUseException(string message) : Exception(message);
