using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Desktop.Storage;

/// <summary>What stands in the folder in place of a file of the game's own: a link, a pipe, a folder, a device.</summary>
sealed class NotAPlainFileException(string what) : Exception(what);

/// <summary>
/// Opens a file of the data folder only if it is a plain one with no other name. The entry itself is opened, never what a
/// link leads to, and without waiting for a pipe's other end; what the handle turns out to be is then asked of the handle,
/// so that nothing put in between a look and the opening can be written through.
/// </summary>
static partial class PlainFile
{
    /// <summary>Null when the file is missing and is only to be read.</summary>
    /// <exception cref="NotAPlainFileException">Something else is in its place.</exception>
    public static FileStream? Open(string path, bool write) => Opened(path, write ? Use.Write : Use.Read);

    /// <summary>
    /// Makes the file if it is missing, and holds it unshared for as long as the stream is open; nothing is written to it,
    /// so a second name does no harm.
    /// </summary>
    /// <exception cref="NotAPlainFileException">Something else is in its place.</exception>
    /// <exception cref="IOException">Another holds it.</exception>
    public static FileStream Hold(string path) => Opened(path, Use.Hold)!;

    enum Use { Read, Write, Hold }

    static FileStream? Opened(string path, Use use)
    {
        var handle = OperatingSystem.IsWindows() ? OnWindows(path, use)
            : OperatingSystem.IsLinux() ? OnLinux(path, use)
            : Elsewhere(path, use);
        return handle is null ? null : new FileStream(handle, use == Use.Write ? FileAccess.ReadWrite : FileAccess.Read);
    }

    /// <summary>The game is built for no other system. There a link is at least seen before it is followed.</summary>
    static SafeFileHandle? Elsewhere(string path, Use use)
    {
        if (new FileInfo(path).LinkTarget is not null) throw new NotAPlainFileException("a link");
        if (use == Use.Read && !File.Exists(path)) return null;
        return File.OpenHandle(path, use == Use.Read ? FileMode.Open : FileMode.OpenOrCreate,
            use == Use.Write ? FileAccess.ReadWrite : FileAccess.Read, use == Use.Hold ? FileShare.None : FileShare.Read);
    }

    static SafeFileHandle? OnLinux(string path, Use use)
    {
        const int ReadWrite = 2, Create = 0x40, NoWait = 0x800, CloseOnExec = 0x80000, AllRead = 0x1B6;
        // The flag that keeps a link from being followed has another number on some processors.
        int noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? 0x8000 : 0x20000;
        int flags = use switch { Use.Write => ReadWrite | Create, Use.Hold => Create, _ => 0 } | noFollow | NoWait | CloseOnExec;

        int number = OpenEntry(path, flags, AllRead);
        if (number < 0)
            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchFile when use == Use.Read => null,
                TooManyLinks => throw new NotAPlainFileException("a link"),
                IsAFolder => throw new NotAPlainFileException("a folder"),
                NoSuchDevice => throw new NotAPlainFileException("a socket"),
                Denied => throw new UnauthorizedAccessException(path),
                var error => throw new IOException(Marshal.GetPInvokeErrorMessage(error)),
            };

        var handle = new SafeFileHandle(number, ownsHandle: true);
        try
        {
            Span<byte> facts = stackalloc byte[256];
            const int OfTheHandle = 0x1000, TypeAndLinks = 0x1 | 0x2 | 0x4;
            if (Describe(number, "", OfTheHandle, TypeAndLinks, facts) < 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            int type = BitConverter.ToUInt16(facts[28..]) & 0xF000, names = BitConverter.ToInt32(facts[16..]);
            string? other = type switch
            {
                0x8000 when names > 1 && use != Use.Hold => "a hard link",
                0x8000 => null,
                0x1000 => "a named pipe",
                0x4000 => "a folder",
                0xC000 => "a socket",
                _ => "a device",
            };
            if (other is not null) throw new NotAPlainFileException(other);
            // The hold the runtime takes for a file opened unshared, which other copies of the game ask for in turn.
            const int Alone = 2, NoWaiting = 4;
            if (use == Use.Hold && HoldAlone(number, Alone | NoWaiting) < 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    const int NoSuchFile = 2, NoSuchDevice = 6, Denied = 13, IsAFolder = 21, TooManyLinks = 40;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenEntry(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Describe(int folder, string path, int flags, int mask, Span<byte> facts);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int HoldAlone(int file, int how);

    static SafeFileHandle? OnWindows(string path, Use use)
    {
        const uint Read = 0x80000000, Write = 0x40000000, TheEntryItself = 0x00200000;
        var handle = CreateFileW(path, use == Use.Write ? Read | Write : Read, use == Use.Hold ? FileShare.None : FileShare.Read, 0,
            use == Use.Read ? FileMode.Open : FileMode.OpenOrCreate, TheEntryItself, 0);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error switch
            {
                2 or 3 when use == Use.Read => null,
                // A folder is not opened as a file.
                5 when Directory.Exists(path) => throw new NotAPlainFileException("a folder"),
                5 => throw new UnauthorizedAccessException(path),
                _ => throw new IOException(Marshal.GetPInvokeErrorMessage(error)),
            };
        }

        try
        {
            // Symbolic links, junctions and mounts lead elsewhere; a file kept in the cloud or shrunk by the system does not.
            const int OfStanding = 1, OfTag = 9;
            const uint LeadsElsewhere = 0x20000000;
            Span<byte> tag = stackalloc byte[8], standing = stackalloc byte[24];
            if (!GetFileInformationByHandleEx(handle, OfTag, tag, tag.Length)
                || !GetFileInformationByHandleEx(handle, OfStanding, standing, standing.Length))
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            var attributes = (FileAttributes)BitConverter.ToInt32(tag);
            bool link = attributes.HasFlag(FileAttributes.ReparsePoint) && (BitConverter.ToUInt32(tag[4..]) & LeadsElsewhere) != 0;
            string? other = link ? "a link"
                : attributes.HasFlag(FileAttributes.Directory) || standing[21] != 0 ? "a folder"
                : BitConverter.ToInt32(standing[16..]) > 1 && use != Use.Hold ? "a hard link"
                : null;
            if (other is not null) throw new NotAPlainFileException(other);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(
        string path, uint access, FileShare share, nint security, FileMode disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandleEx(SafeFileHandle file, int kind, Span<byte> facts, int size);
}
