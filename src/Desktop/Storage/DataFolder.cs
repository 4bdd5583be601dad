using System.Text;
using static System.Environment;

namespace Velmora.Desktop.Storage;

/// <summary>The folder that holds the save, the log and the outside services' files. One copy of the game at a time may use it.</summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    public const int LargestFile = 2 * 1024 * 1024;
    const string Name = "VelmoraPark", LockName = "game.lock";

    readonly string path;
    readonly Lock appending = new();
    FileStream? claim;
    DateTime claimedAt;

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public DataFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        Try(() => Claim());
    }

    /// <summary>Where this system keeps a user's game data; on Windows, the local folder, since a save does not roam.</summary>
    public static string UsersOwn => (OperatingSystem.IsWindows() ? null : SDL.SDL3.SDL_GetPrefPath("", Name))
        ?? Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), Name);

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    public string? Read(string fileName)
    {
        string? text = null;
        if (File.Exists(PathOf(fileName))) Try(() => text = File.ReadAllText(PathOf(fileName)));
        return text;
    }

    public void AppendLine(string fileName, string line) => Try(() =>
    {
        string file = PathOf(fileName);
        lock (appending)
        {
            File.AppendAllBytes(file, Encoding.UTF8.GetBytes(line + '\n'));
            if (new FileInfo(file).Length > LargestFile) KeepNewestLines(file);
        }
    });

    public void Dispose() => claim?.Dispose();

    public override string ToString() => path;

    /// <summary>
    /// Takes the folder, unless this copy holds it already. The lock file is held open and unshared: the system lets go
    /// of it when the process ends, however it ends. Where an open file can be deleted, the folder may vanish under the
    /// game; the lock is then taken again, and the lock file's time tells it apart from one that another copy has made since.
    /// </summary>
    /// <returns>Whether the folder was taken anew, so that what is in it may be another copy's.</returns>
    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    internal bool Claim()
    {
        string lockPath = PathOf(LockName);
        if (claim is not null && File.GetLastWriteTimeUtc(lockPath) == claimedAt) return false;

        claim?.Dispose();
        claim = null;
        Directory.CreateDirectory(path);
        try
        {
            claim = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            claimedAt = File.GetLastWriteTimeUtc(lockPath);
            return true;
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new FolderInUseException($"Velmora Park is already running with the data folder {path}.");
        }
    }

    static void KeepNewestLines(string file)
    {
        var tail = File.ReadAllBytes(file).AsSpan(^(LargestFile / 2));
        File.WriteAllBytes(file, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }

    static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // The save meets the same disk, and tells the player.
        }
    }
}
