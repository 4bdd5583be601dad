/*
 * Puts links, pipes, folders and hard links where the game expects files of its own, and checks
 * that they are refused, reported and left untouched. Each test has two temporary folders: the
 * game's data and an outside one that the links lead to. Put places the thing, Contents records
 * the outside folder before and after, and the messages land in told or are caught from standard
 * error by Saying. Work that could block on a pipe runs through Within, which fails the test after
 * ten seconds. Pipes and hard links are made with the commands mkfifo and ln, which must be
 * present.
 */
using System.Diagnostics;
using Velmora.Desktop.Storage;

namespace Velmora.Desktop.Tests;

/// <summary>Something other than a plain file of the folder's own, put where the game keeps its log, journal or services.</summary>
public sealed class ForeignFileTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-");
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("velmora-outside-");
    readonly List<string> told = [];

    public ForeignFileTests()
    {
        // The log is 125,000 lines of 30 bytes, or 3,750,000 bytes. An append or a trim that
        // followed a link to it would show when the contents are compared.
        File.WriteAllText(Outside("big.log"), string.Concat(Enumerable.Repeat("a line of somebody else's log\n", 125_000)));
        File.WriteAllText(Outside("services.json"), """{ "failedAdLoads": 3 }""");
    }

    public void Dispose()
    {
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    string Outside(string name) => Path.Combine(outside.FullName, name);

    /// <summary>
    /// Three files times five things give 15 cases, each with folders of its own, as the class is
    /// constructed anew for each.
    /// </summary>
    public static TheoryData<string, string> Things()
    {
        TheoryData<string, string> things = [];
        foreach (string file in (string[])["game.log", "events.jsonl", "services.json"])
            foreach (string thing in (string[])["a link", "a dangling link", "a named pipe", "a folder", "a hard link"])
                things.Add(file, thing);
        return things;
    }

    [Theory]
    [MemberData(nameof(Things))]
    public void It_is_left_alone_with_all_it_leads_to_and_named_once(string file, string thing)
    {
        using var folder = Folder();
        string path = folder.PathOf(file);
        // The folder is opened first and the thing placed afterwards, so it is the reading or
        // appending that has to notice it, not the opening.
        Put(thing, path);
        var before = Contents(outside);

        Within(() =>
        {
            // Three tries must yield a single message. For services.json the link leads to
            // well-formed JSON, so a null shows that it was not followed.
            for (int time = 0; time < 3; time++)
                if (file == "services.json") Assert.Null(folder.Read(file));
                else folder.AppendLine(file, "a line of the game's own");
        });

        Assert.Equal(before, Contents(outside));
        // File.Exists follows links and is false for a dangling one. ResolveLinkTarget still finds
        // the link itself, which proves that it was not removed.
        Assert.True(File.Exists(path) || Directory.Exists(path) || File.ResolveLinkTarget(path, false) is not null);
        // The message calls a dangling link simply "a link", so that word is dropped before
        // comparing.
        Assert.Contains($"{file} in the data folder is {thing.Replace("dangling ", "")}", Assert.Single(told));
    }

    [Fact]
    public void A_journal_in_the_wrong_place_is_named_once_in_the_log_and_on_standard_error()
    {
        using var folder = new DataFolder(data.FullName);
        Put("a dangling link", folder.PathOf("events.jsonl"));

        string said = Saying(() =>
        {
            // The log is given nothing but the folder, and it has to exist before the first
            // append, or it would not be there to hear the refusal.
            var log = new FileLog(folder);
            folder.AppendLine("events.jsonl", "{}");
            folder.AppendLine("events.jsonl", "{}");
            log.Write(LogLevel.Info, "Play goes on.");
        });

        string logged = File.ReadAllText(folder.PathOf("game.log"));
        Assert.Single(logged.Split('\n'), line => line.Contains("events.jsonl in the data folder is a link"));
        Assert.EndsWith("Info: Play goes on.\n", logged);
        Assert.Single(said.Split('\n'), line => line.Contains("events.jsonl in the data folder is a link"));
        // Opening a dangling link for writing would create the file it points to, so the target's
        // absence shows that the link was not followed.
        Assert.False(File.Exists(Outside("made")));
    }

    [Fact]
    public void A_log_that_is_a_pipe_is_named_once_on_standard_error_and_the_game_plays_on_without_it()
    {
        using var folder = new DataFolder(data.FullName);
        Put("a named pipe", folder.PathOf("game.log"));

        string said = Saying(() => Within(() =>
        {
            // Opening a pipe to write waits until somebody reads it, hence the time limit. The two
            // lines expected are the refusal and the error; the warning does not go to standard
            // error.
            var log = new FileLog(folder);
            log.Write(LogLevel.Warning, "Something to note.");
            log.Write(LogLevel.Error, "Something gone wrong.");
        }));

        Assert.Equal(2, said.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Contains("game.log in the data folder is a named pipe", said);
        Assert.Contains("Error: Something gone wrong.", said);
    }

    /// <summary>
    /// A hard link is missing from these rows because it is an ordinary file with a second name;
    /// the next test expects it to be held as the lock.
    /// </summary>
    [Theory]
    [InlineData("a link")]
    [InlineData("a dangling link")]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public void A_lock_that_is_not_a_file_keeps_every_copy_out_says_why_and_is_left_alone(string thing)
    {
        string lockPath = InTheLocksPlace(thing);
        var before = Contents(outside);

        Within(() =>
        {
            // The second try shows that the first neither removed the thing nor left a claim
            // behind that would change the message.
            for (int copy = 0; copy < 2; copy++)
                Assert.Contains($"game.lock in the data folder {data.FullName} is {thing.Replace("dangling ", "")}",
                    Assert.Throws<FolderUnusableException>(() => new DataFolder(data.FullName)).Message);
        });

        Assert.Equal(before, Contents(outside));
        Assert.True(File.Exists(lockPath) || Directory.Exists(lockPath) || File.ResolveLinkTarget(lockPath, false) is not null);
    }

    /// <summary>
    /// Put has no case for "nothing" and places nothing, so in that row the folder makes the lock
    /// file itself. With a hard link the lock and big.log are one file, and a single byte written
    /// to the lock would alter the log.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a hard link")]
    public void A_lock_file_is_held_unshared_and_one_with_a_second_name_is_only_held(string thing)
    {
        string lockPath = InTheLocksPlace(thing);
        var before = Contents(outside);

        using (new DataFolder(data.FullName))
            Assert.Throws<IOException>(() => new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.Read));

        // This comes after the folder is let go, because a held lock on the hard link would also
        // keep big.log from being read.
        Assert.Equal(before, Contents(outside));
    }

    [Theory]
    [InlineData("save.db.new", "a link")]
    [InlineData("save.backup.db.new", "a dangling link")]
    public void A_link_where_a_save_is_put_together_leads_nowhere_that_the_game_writes(string file, string thing)
    {
        Put(thing, Path.Combine(data.FullName, file));
        var before = Contents(outside);

        // The save is disposed of before the folder and writes out what is pending, so the value
        // is on disk when the block ends. It must be there although a link stood where the new
        // file is put together.
        using (var folder = new DataFolder(data.FullName))
        using (var save = new SaveFile(folder, told.Add))
            save.Write(new Dictionary<string, StoredValue?> { ["level"] = StoredValue.Of(5) });

        Assert.Equal(before, Contents(outside));
        Assert.Equal(5, new SaveDatabase(Path.Combine(data.FullName, "save.db")).Read()?.Values["level"].Integer);
    }

    string InTheLocksPlace(string thing)
    {
        string lockPath = Path.Combine(data.FullName, "game.lock");
        Put(thing, lockPath);
        return lockPath;
    }

    DataFolder Folder()
    {
        var folder = new DataFolder(data.FullName);
        folder.Refused += told.Add;
        return folder;
    }

    void Put(string thing, string path)
    {
        switch (thing)
        {
            // A name ending in .json gets a link to valid JSON, others one to the long log. A
            // reader that follows the link would thus succeed, and the test would see it.
            case "a link": File.CreateSymbolicLink(path, Outside(path.EndsWith(".json") ? "services.json" : "big.log")); break;
            case "a dangling link": File.CreateSymbolicLink(path, Outside("made")); break;
            case "a named pipe": Command("mkfifo", path); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a hard link": Command("ln", Outside("big.log"), path); break;
        }
    }

    /// <summary>
    /// Arguments go over as a list, so a path with spaces needs no quoting. A failing command fails
    /// the test here, before a missing pipe or link can make a later check pass for the wrong
    /// reason.
    /// </summary>
    internal static void Command(string name, params string[] arguments)
    {
        using var command = Process.Start(name, arguments);
        command.WaitForExit();
        Assert.Equal(0, command.ExitCode);
    }

    /// <summary>
    /// The keys are file names, so a file created through a dangling link shows up as well as a
    /// changed one. Folders are not looked into.
    /// </summary>
    static Dictionary<string, string> Contents(DirectoryInfo folder) =>
        folder.EnumerateFiles().ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));

    /// <summary>A pipe that nobody writes to may hold a reader for ever.</summary>
    static void Within(Action work) => Assert.True(Task.Run(work).Wait(TimeSpan.FromSeconds(10)), "It hung.");

    /// <summary>
    /// The error writer belongs to the whole process, so text from the thread that Within starts is
    /// caught too. It is put back even if the work throws, or later tests would write into this
    /// string.
    /// </summary>
    static string Saying(Action work)
    {
        var terminal = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            work();
        }
        finally
        {
            Console.SetError(terminal);
        }
        return said.ToString();
    }
}
