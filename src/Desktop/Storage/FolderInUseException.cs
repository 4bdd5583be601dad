namespace Velmora.Desktop.Storage;

/// <summary>Another program has the data folder or the save. The message is one sentence, fit for the player.</summary>
public sealed class FolderInUseException(string message) : Exception(message);

/// <summary>Something not the game's own stands where the data folder's lock goes. The message is fit for the player.</summary>
public sealed class FolderUnusableException(string message) : Exception(message);
