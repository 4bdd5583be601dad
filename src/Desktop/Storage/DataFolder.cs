using System.Net.Sockets;
using System.Text;
using static System.Environment;

namespace Velmora.Desktop.Storage;

/// <summary>The folder that holds the save, the log and the outside services' files. One copy of the game at a time may use it.</summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    /// <summary>The cap of a file that grows line by line, and the most that is read of any file.</summary>
    public const int LargestFile = 2 * 1024 * 1024;

    const string Name = "VelmoraPark", LockName = "game.lock";

    readonly string path;
    readonly Lock appending = new();
    readonly HashSet<string> refused = [];
    readonly Socket? nameHeld;
    FileStream? claim;
    DateTime claimedAt;

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public DataFolder(string path)
    {
        // One folder has one name, "saves/" as much as "saves", for the name held below to keep out a second copy.
        this.path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        nameHeld = HoldName();
        try
        {
            Try(() => Claim());
        }
        catch
        {
            nameHeld?.Dispose();
            throw;
        }
    }

    /// <summary>Where this system keeps a user's game data; on Windows, the local folder, since a save does not roam.</summary>
    public static string UsersOwn => (OperatingSystem.IsWindows() ? null : SDL.SDL3.SDL_GetPrefPath("", Name))
        ?? Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), Name);

    /// <summary>
    /// Told once of each file in whose place the folder holds something else, such as a link or a pipe. That is left alone,
    /// and the game plays on without the file.
    /// </summary>
    public event Action<string>? Refused;

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <exception cref="InvalidDataException">The file is larger than any that the game writes or reads.</exception>
    public string? Read(string fileName)
    {
        string? text = null;
        Try(fileName, () =>
        {
            using var file = PlainFile.Open(PathOf(fileName), write: false);
            if (file is not null) text = ReadUpToTheCap(file, fileName);
        });
        return text;
    }

    public void AppendLine(string fileName, string line) => Try(fileName, () =>
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (appending)
        {
            using var file = PlainFile.Open(PathOf(fileName), write: true)!;
            // A full disk may have cut the last line short. It stays as it is, and is no beginning for this one.
            if (file.Length > 0 && LastByte(file) != '\n') file.WriteByte((byte)'\n');
            file.Write(bytes);
            if (file.Length > LargestFile) KeepNewestLines(file);
        }
    });

    public void Dispose()
    {
        claim?.Dispose();
        nameHeld?.Dispose();
    }

    public override string ToString() => path;

    /// <summary>
    /// Takes the folder, unless this copy holds it already. The lock file is held open and unshared: the system lets go
    /// of it when the process ends, however it ends. Where an open file can be deleted, the folder may vanish under the
    /// game; the lock is then taken again, and the lock file's time tells it apart from one that another copy has made since.
    /// </summary>
    /// <returns>Whether the folder was taken anew, so that what is in it may be another copy's.</returns>
    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    /// <exception cref="FolderUnusableException">
    /// A link, a pipe or a folder stands in the lock's place. It is left alone, and no copy takes the folder while it is there.
    /// </exception>
    internal bool Claim()
    {
        string lockPath = PathOf(LockName);
        if (claim is not null && File.GetLastWriteTimeUtc(lockPath) == claimedAt) return false;

        claim?.Dispose();
        claim = null;
        Directory.CreateDirectory(path);
        try
        {
            claim = PlainFile.Hold(lockPath);
            claimedAt = File.GetLastWriteTimeUtc(claim.SafeFileHandle);
            return true;
        }
        catch (NotAPlainFileException other)
        {
            throw new FolderUnusableException($"{LockName} in the data folder {path} is {other.Message}, not a file of the game's own, "
                + "so the folder cannot be used; it is left alone. Move it away, or start the game with another data folder (--data).");
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw InUse();
        }
    }

    /// <summary>
    /// The lock file goes with a deleted folder, and until this copy notices, a second one would find the folder free.
    /// On Linux a socket's name outside the file system, made from the folder's path, is held as long as the process lives
    /// and cannot be deleted. Elsewhere an open file cannot be deleted either.
    /// </summary>
    Socket? HoldName()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // A plain hash, the same in every copy: a cryptographic one would load a library of some megabytes for it.
        ulong hash = 14695981039346656037;
        foreach (byte letter in Encoding.UTF8.GetBytes(path)) hash = (hash ^ letter) * 1099511628211;
        Socket? socket = null;
        try
        {
            socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint($"\0{Name}-{hash:x16}"));
            return socket;
        }
        catch (SocketException trouble)
        {
            socket?.Dispose();
            if (trouble.SocketErrorCode == SocketError.AddressAlreadyInUse) throw InUse();
            // A system without such names has only the lock file.
            return null;
        }
    }

    FolderInUseException InUse() => new($"Velmora Park is already running with the data folder {path}.");

    static string ReadUpToTheCap(FileStream file, string fileName)
    {
        if (file.Length > LargestFile) throw new InvalidDataException($"{fileName} is larger than {LargestFile} bytes.");
        using var reader = new StreamReader(file, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    static int LastByte(FileStream file)
    {
        file.Seek(-1, SeekOrigin.End);
        int last = file.ReadByte();
        file.Seek(0, SeekOrigin.End);
        return last;
    }

    /// <summary>
    /// Keeps the newest half of the cap, from the first whole line in it. Only that much is read, however large the file.
    /// </summary>
    static void KeepNewestLines(FileStream file)
    {
        byte[] tail = new byte[LargestFile / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        int start = tail.AsSpan(..^1).IndexOf((byte)'\n') + 1;
        file.SetLength(0);
        file.Write(tail, start, tail.Length - start);
    }

    void Try(string fileName, Action work)
    {
        try
        {
            Try(work);
        }
        catch (NotAPlainFileException other)
        {
            bool first;
            lock (refused) first = refused.Add(fileName);
            if (first) Refused?.Invoke($"{fileName} in the data folder is {other.Message}, not a file of the game's own: it is left alone, "
                + "and the game plays on without it.");
        }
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
