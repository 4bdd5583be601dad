/*
 * Shows that an error still reaches the log file when standard error throws on every write. The
 * test swaps the process-wide `Console.Error`, logs through a `FileLog` in a temporary folder and
 * reads the line back.
 */
using Velmora.Desktop.Storage;

namespace Velmora.Desktop.Tests;

public sealed class TerminalTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>On a full disk, or closed.</summary>
    public static TheoryData<Exception> Troubles => [new IOException("No space left on device"), new UnauthorizedAccessException()];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_terminal_that_cannot_be_written_to_costs_nothing_and_the_log_still_has_the_line(Exception trouble)
    {
        var terminal = Console.Error;
        // The writer belongs to the whole process, so the `finally` below must put the old one
        // back even when an assertion fails.
        Console.SetError(new Unwritable(trouble));
        try
        {
            using var folder = new DataFolder(data.FullName);
            new FileLog(folder).Write(LogLevel.Error, "The backup is a folder.");
            Terminal.Say("Nobody reads this.");
            Assert.EndsWith("Error: The backup is a folder.\n", folder.Read("game.log"));
        }
        finally
        {
            Console.SetError(terminal);
        }
    }

    /// <summary>Standard error that refuses every write.</summary>
    sealed class Unwritable(Exception trouble) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        /// <summary>
        /// The base class funnels its other `Write` overloads into this one, so overriding it alone
        /// refuses strings too.
        /// </summary>
        public override void Write(char value) => throw trouble;
    }
}
