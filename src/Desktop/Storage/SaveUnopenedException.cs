namespace Velmora.Desktop.Storage;

/// <summary>A save that is there but cannot be opened. It is not known to be damaged, and is left as it is.</summary>
public sealed class SaveUnopenedException(string message) : IOException(message);
