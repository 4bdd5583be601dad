namespace Velmora.Engine.Platform;

/// <summary>The text files kept beside the save. Trouble with the disk never reaches the caller.</summary>
public interface IDataFolder
{
    /// <summary>The whole file, or null when it is missing or unreadable.</summary>
    /// <exception cref="InvalidDataException">The file is larger than any that the game writes, and so is damaged.</exception>
    string? Read(string fileName);

    /// <summary>Adds a line to a file whose size is capped. Safe from any thread.</summary>
    void AppendLine(string fileName, string line);
}
