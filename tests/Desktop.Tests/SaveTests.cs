/*
 * Checks that progress survives damage, odd tables, full disks, swapped files and second copies of
 * the game. Run plays one session: it locks the folder, loads the save, lets the test act and
 * closes both. Writing goes on in the background, so tests poll the files with Await and Holds
 * before they go on. Messages to the player collect in told across all runs of a test, and time is
 * stepped by hand. The last tests use DataFolder alone, for its capped text files.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Velmora.Desktop.Storage;
using Velmora.Engine.Headless;

namespace Velmora.Desktop.Tests;

public sealed class SaveTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-");
    readonly List<string> told = [];
    readonly SteppedTime time = new(DateTimeOffset.UnixEpoch);

    string SavePath => Path.Combine(data.FullName, "save.db");
    string BackupPath => Path.Combine(data.FullName, "save.backup.db");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>One run of a game, from start to quit. Returns what it had loaded.</summary>
    Preferences Run(Action<SaveFile>? play = null, string? folderPath = null)
    {
        // Disposal goes in reverse order: the save writes out what is pending while the folder is
        // still locked. A session may therefore end with a Write and no Await. The values are
        // loaded before play begins, so the result does not contain what play wrote.
        using var folder = new DataFolder(folderPath ?? data.FullName);
        using var save = new SaveFile(folder, told.Add, time);
        var loaded = new Preferences(save.Load());
        play?.Invoke(save);
        return loaded;
    }

    /// <summary>A folder inside the test's own, whose path takes this many bytes, in letters of three bytes each.</summary>
    string FolderOfPathLength(int bytes)
    {
        // Eighty letters make a name of 240 bytes, within the 255 that common file systems allow.
        const int Letters = 80;
        string folder = data.FullName;
        while (Encoding.UTF8.GetByteCount(folder) + 1 + 3 * Letters < bytes) folder = Path.Combine(folder, new string('园', Letters));
        // At most 240 bytes are left for the last name. With 490 wanted and 271 reached, 490 - 271
        // - 1 = 218 bytes remain: 72 letters make 216 and two x's fill the rest.
        int left = bytes - Encoding.UTF8.GetByteCount(folder) - 1;
        return Path.Combine(folder, new string('园', left / 3) + new string('x', left % 3));
    }

    static Dictionary<string, StoredValue?> Set(string key, int value) => new() { [key] = StoredValue.Of(value) };
    /// <summary>
    /// Saves reach the disk some time after Write returns, so the condition is tried again and
    /// again for up to 20 seconds.
    /// </summary>
    static void Await(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, TimeSpan.FromSeconds(20)));
    /// <summary>
    /// A file that cannot be read just now counts as not holding the key, so a false is weaker
    /// evidence than a true.
    /// </summary>
    static bool Holds(string path, string key) => ReadBesideTheGame(path)?.ContainsKey(key) == true;
    /// <summary>
    /// SQLite hands integers back as long. A number stored as text does not match, even if its
    /// digits do.
    /// </summary>
    static bool Holds(string path, string key, int value) => ReadBesideTheGame(path)?.GetValueOrDefault(key) is long held && held == value;

    /// <summary>
    /// What the file holds, or null while the game is putting a new one in its place. The file is only read, never written:
    /// the game sets a save aside by renaming it, and a look that began before would find the journal of the game's next
    /// write under the old name, play it into the file set aside as if a crash had left it, and delete it under the game's
    /// commit. The game then could not tell its own write from another's.
    /// </summary>
    static Dictionary<string, object>? ReadBesideTheGame(string path)
    {
        try
        {
            // Without pooling the file is let go when the connection closes; a pooled one could
            // stay open while the game renames or replaces the file.
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
            connection.Open();
            // A row without a text key, such as one whose key is NULL, would make GetString throw.
            using var select = new SqliteCommand("SELECT key, value FROM prefs WHERE typeof(key) = 'text'", connection);
            using var rows = select.ExecuteReader();
            Dictionary<string, object> values = [];
            while (rows.Read()) values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
        catch (SqliteException)
        {
            // A missing, locked or malformed file ends here too, and Await simply looks again.
            return null;
        }
    }

    /// <summary>
    /// Unlike the reader above, this opens the file for writing and creates it if it is missing.
    /// Returns the first column of the first row, or null if the command yields none.
    /// </summary>
    static object? Sql(string path, string command)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        return new SqliteCommand(command, connection).ExecuteScalar();
    }

    [Fact]
    public void Values_keep_their_kinds_removed_ones_stay_away_and_a_NaN_spoils_nothing_else()
    {
        Run(save =>
        {
            save.Write(new Dictionary<string, StoredValue?> { ["gold"] = StoredValue.Of("007"), ["speed"] = StoredValue.Of(2.0) });
            // The level shares its write with a NaN, which SQLite cannot store as a number. If the
            // NaN spoiled the whole write, the level would be lost with it.
            save.Write(new Dictionary<string, StoredValue?> { ["level"] = StoredValue.Of(3), ["timer"] = StoredValue.Of(double.NaN) });
            save.Write(Set("gone", 1));
        });
        Run(save => save.Write(new Dictionary<string, StoredValue?> { ["gone"] = null }));

        var loaded = Run();

        Assert.Equal(("007", 2f, 3), (loaded.ReadText("gold"), loaded.ReadFloat("speed"), loaded.ReadInt("level")));
        Assert.False(loaded.Has("gone"));
        Assert.Empty(told);
    }

    [Fact]
    public void A_file_that_holds_only_the_table_is_a_save()
    {
        // SQLite allows NULL in a text primary key. Neither that row nor the blob value may make
        // the file count as damaged.
        Sql(SavePath, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES('level', 4), ('odd', x'00'), (NULL, 1)");

        Assert.Equal(4, Run().ReadInt("level"));
        Assert.Empty(told);
    }

    [Fact]
    public void A_table_made_without_its_key_is_given_it_and_stops_growing()
    {
        // Without a key the table can hold the level twice, and the later row, 4, wins.
        Sql(SavePath, "CREATE TABLE prefs(key, value); INSERT INTO prefs VALUES('level', 3), ('cars', 2), ('level', 4)");

        Run(save =>
        {
            Assert.Equal(4, new Preferences(save.Load()).ReadInt("level"));
            for (int level = 5; level <= 8; level++)
            {
                save.Write(Set("level", level));
                // Waiting after each write keeps the four from being combined into one. Each would
                // add a row if the table still lacked its key, yet two rows must remain.
                Await(() => Holds(SavePath, "level", level));
            }
        });

        Assert.Equal((8, 2), (Run().ReadInt("level"), Run().ReadInt("cars")));
        Assert.Equal(2L, Sql(SavePath, "SELECT count(*) FROM prefs"));
    }

    /// <summary>
    /// Each table can be read but would change or refuse what the game writes. An INTEGER column
    /// turns the text 5000 into a number, a NOT NULL column without a default refuses new rows, and
    /// RAISE(IGNORE) drops them without an error. The 6 written below is what the CHECK forbids,
    /// and in the table with the unique index it is already taken by cars.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value REAL); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4)")]
    [InlineData("""
        CREATE TABLE prefs(key TEXT PRIMARY KEY, value, at NOT NULL); INSERT INTO prefs VALUES('gold', '5000', 1), ('level', 4, 1)
        """)]
    [InlineData("""
        CREATE TABLE prefs(key TEXT PRIMARY KEY, value CHECK(value IS NOT 6)); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4)
        """)]
    [InlineData("""
        CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4);
        CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'no'); END
        """)]
    [InlineData("""
        CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4);
        CREATE TRIGGER drop_it BEFORE INSERT ON prefs BEGIN SELECT RAISE(IGNORE); END
        """)]
    [InlineData("""
        CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4), ('cars', 6);
        CREATE UNIQUE INDEX one_of_each ON prefs(value)
        """)]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY COLLATE NOCASE, value); INSERT INTO prefs VALUES('gold', '5000'), ('level', 4)")]
    public void A_table_of_another_shape_gives_its_values_as_they_were_and_is_set_aside_for_a_sound_one(string table)
    {
        Sql(SavePath, table);

        var first = Run(save =>
        {
            save.Write(new Dictionary<string, StoredValue?> { ["gold"] = StoredValue.Of("6000"), ["level"] = StoredValue.Of(6) });
            Await(() => Holds(SavePath, "level", 6));
        });
        var second = Run();

        Assert.Equal(("5000", 4), (first.ReadText("gold"), first.ReadInt("level")));
        Assert.Equal(("6000", 6), (second.ReadText("gold"), second.ReadInt("level")));
        // A key that the session did not write, such as cars, has to be carried over into the new
        // table.
        Assert.Equal(first.All.Keys.Order(), second.All.Keys.Order());
        Assert.Contains("set aside", Assert.Single(told));
        // The file set aside still has all its rows: two, or three where cars is among them.
        Assert.Equal((long)first.All.Count, Sql(Path.Combine(data.FullName, "save.damaged-1.db"), "SELECT count(*) FROM prefs"));
    }

    [Fact]
    public void A_table_of_another_shape_stays_in_its_place_until_the_sound_one_is_whole()
    {
        Sql(SavePath, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER); INSERT INTO prefs VALUES('gold', '5000')");
        // A folder stands where the new file would be put together, so no sound table can be
        // finished. The old one must then stay where it is, and the next run still reads its
        // value.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        Run(save =>
        {
            save.Write(Set("level", 2));
            Await(() => told.Count > 0);
        });
        obstacle.Delete();

        Assert.Equal("5000", Run().ReadText("gold"));
        Assert.Contains("cannot be saved", told[0]);
    }

    [Theory]
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'no'); END")]
    [InlineData("CREATE UNIQUE INDEX one_of_each ON prefs(value)")]
    public void A_table_given_a_rule_during_play_that_refuses_every_write_is_set_aside_and_nothing_is_lost(string rule) => Run(save =>
    {
        save.Write(Set("level", 5));
        Await(() => Holds(SavePath, "level"));
        // The table was sound when it was loaded, so the rule comes to light only when a write
        // fails. Cars is given the same 5 as level so that the unique index refuses it as well as
        // the trigger.
        Sql(SavePath, rule);

        save.Write(Set("cars", 5));
        Await(() => Holds(SavePath, "cars"));

        // The level was not part of the refused write, so the new file has to be made from all the
        // values and not just the pending ones.
        Assert.True(Holds(SavePath, "level", 5));
        Assert.Contains("set aside", Assert.Single(told));
    });

    [Fact]
    public void A_value_past_any_sane_size_reads_as_damaged_and_is_not_copied_into_the_backup()
    {
        Sql(SavePath, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        // Each 7 takes one byte, so this is one byte past the limit. It is written through
        // SaveDatabase directly, before a session has the file open.
        var huge = StoredValue.Of(new string('7', SaveDatabase.LargestValue + 1));
        new SaveDatabase(SavePath).Update(new Dictionary<string, StoredValue?> { ["gold"] = huge, ["level"] = StoredValue.Of(4) });

        var loaded = Run(_ => Await(() => File.Exists(BackupPath)));

        Assert.Equal((StoredKind.Unreadable, 4), (loaded.All["gold"].Kind, loaded.ReadInt("level")));
        // A backup smaller than a quarter of the limit cannot contain the huge value.
        Assert.InRange(new FileInfo(BackupPath).Length, 1, SaveDatabase.LargestValue / 4);
    }

    [Fact]
    public void A_folder_in_the_save_s_place_is_set_aside_like_a_damaged_file()
    {
        // The inner folder shows at the end that the whole folder was moved aside with its
        // contents, not emptied or deleted.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));

        Run(save =>
        {
            save.Write(Set("level", 5));
            Await(() => Holds(SavePath, "level"));
        });

        Assert.Equal(5, Run().ReadInt("level"));
        Assert.Contains("set aside", Assert.Single(told));
        Assert.Single(Assert.Single(data.GetDirectories("*damaged*")).GetDirectories("inside"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string damage)
    {
        Run(save => save.Write(Set("level", 5)));
        // A backup is made early in a session, before the level is written. It takes this second
        // session to get one that holds the level.
        Run();
        byte[] sound = File.ReadAllBytes(SavePath);
        byte[] damaged = damage switch { "empty" => [], "truncated" => sound[..(sound.Length / 2)], _ => [.. sound.Reverse()] };
        File.WriteAllBytes(SavePath, damaged);

        Assert.Equal(5, Run().ReadInt("level"));
        // The first load recovers from the backup; the second must find a sound save and add no
        // further message.
        Assert.Equal(5, Run().ReadInt("level"));
        Assert.Contains("backup", Assert.Single(told));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(data.GetFiles("*damaged*")).FullName));
    }

    [Fact]
    public void With_both_files_damaged_a_new_game_begins_and_neither_is_lost()
    {
        File.WriteAllText(SavePath, "not a save");
        File.WriteAllText(BackupPath, "nor is this");

        Assert.Empty(Run().All);
        Assert.Single(told);
        Assert.Equal(2, data.GetFiles("*damaged*").Length);
    }

    [Fact]
    public void A_save_that_is_ruined_during_play_is_written_anew_and_whole()
    {
        Run(save =>
        {
            save.Write(Set("level", 5));
            Await(() => Holds(SavePath, "level"));
            // The level is already on disk and no longer pending when the file is ruined. It
            // survives only if the new file is written from everything the game holds.
            File.WriteAllText(SavePath, "not a save any more");
            save.Write(Set("cars", 2));
        });

        Assert.Equal(["cars", "level"], Run().All.Keys.Order());
    }

    [Fact]
    public void When_the_disk_refuses_the_player_is_told_once_and_the_changes_are_written_later()
    {
        // Permissions would not stop a test that runs as root. A folder where the file is put together stops everybody.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Run(save =>
        {
            save.Write(Set("level", 5));
            Await(() => told.Count > 0);
            save.Write(Set("cars", 2));
            // Leaves time for further failed attempts, which must not produce a second message.
            // Once the obstacle is gone, the changes are written without another call to Write.
            Thread.Sleep(100);
            obstacle.Delete();
            Await(() => Holds(SavePath, "cars"));
        });

        Assert.Equal(5, Run().ReadInt("level"));
        Assert.Single(told);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_told_as_such_and_tried_again_on_its_own_schedule()
    {
        var obstacle = Directory.CreateDirectory(BackupPath + ".new");
        Run(save =>
        {
            save.Write(Set("level", 5));
            Await(() => Holds(SavePath, "level"));
            obstacle.Delete();
            save.Write(Set("cars", 2));
            Await(() => Holds(SavePath, "cars"));
            // The obstacle is already gone and a save has just succeeded, but a save alone does
            // not bring the backup's next attempt forward.
            Assert.False(File.Exists(BackupPath));

            // A failed backup is tried again after a minute, together with the next write, and not
            // only after the usual five.
            time.Advance(seconds: 60);
            save.Write(Set("gems", 1));
            Await(() => Holds(BackupPath, "cars"));
        });

        Assert.StartsWith("Your progress is saved, but its backup cannot be written", Assert.Single(told));
    }

    /// <summary>
    /// In the second row time is first put back by 86,400 seconds, a day. The 300 that follow must
    /// still be enough to renew the backup.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-24 * 60 * 60)]
    public void The_backup_is_renewed_every_five_minutes_whatever_the_wall_clock_says(int wallClockSet) => Run(save =>
    {
        Await(() => File.Exists(BackupPath));
        save.Write(Set("level", 5));
        Await(() => Holds(SavePath, "level"));
        // The backup dates from the start of the session, and a write within the five minutes does
        // not renew it.
        Assert.False(Holds(BackupPath, "level"));

        time.Advance(seconds: wallClockSet);
        time.Advance(seconds: 300);
        save.Write(Set("cars", 2));
        Await(() => Holds(BackupPath, "level"));
    });

    [Theory]
    [InlineData("another computer's save, moved over it")]
    [InlineData("an older copy of its own, copied over it")]
    public void A_save_put_in_during_play_is_kept_aside_whole_and_the_game_s_own_is_written_anew(string putIn)
    {
        string other = Path.Combine(data.FullName, "other.db");
        Run(save =>
        {
            save.Write(new Dictionary<string, StoredValue?> { ["level"] = StoredValue.Of(5), ["Gold_5"] = StoredValue.Of("100") });
            Await(() => Holds(SavePath, "Gold_5"));
            if (putIn.StartsWith("another"))
                new SaveDatabase(other).Replace(new Dictionary<string, StoredValue> { ["level"] = StoredValue.Of(1) });
            else
                File.Copy(SavePath, other);
            // Written after the copy was taken, so the older copy lacks cars. If the game went on
            // from that file, cars would be missing at the end.
            save.Write(Set("cars", 2));
            Await(() => Holds(SavePath, "cars"));
            byte[] kept = File.ReadAllBytes(other);

            // The move puts a different file under the name, while the copy overwrites the
            // contents of the existing one. The game has to recognise both as not its own writing.
            if (putIn.StartsWith("another")) File.Move(other, SavePath, overwrite: true);
            else File.Copy(other, SavePath, overwrite: true);
            save.Write(Set("gems", 3));
            Await(() => Holds(SavePath, "gems"));

            Assert.Equal(kept, File.ReadAllBytes(Path.Combine(data.FullName, "save.other-1.db")));
        });

        var again = Run(_ => Await(() => Holds(BackupPath, "gems")));

        Assert.Equal((5, "100", 2, 3), (again.ReadInt("level"), again.ReadText("Gold_5"), again.ReadInt("cars"), again.ReadInt("gems")));
        // Four values, level, Gold_5, cars and gems, show that the backup was made from the game's
        // own save.
        Assert.Equal(4, new SaveDatabase(BackupPath).Read()?.Values.Count);
        Assert.Contains("save.other-1.db", Assert.Single(told));
    }

    [Fact]
    public void The_folder_s_lock_deleted_during_play_is_taken_back_quietly_and_nothing_is_set_aside() => Run(save =>
    {
        save.Write(Set("level", 5));
        Await(() => Holds(SavePath, "level"));
        // This works on systems that let an open file be deleted. The lock's name is then free
        // although the game still holds the deleted file, so it has to be made anew before the
        // next save.
        File.Delete(Path.Combine(data.FullName, "game.lock"));

        save.Write(Set("cars", 2));
        Await(() => Holds(SavePath, "cars"));

        Assert.True(File.Exists(Path.Combine(data.FullName, "game.lock")));
        Assert.Throws<FolderInUseException>(() => Run());
        Assert.Empty(told);
        // The exact list rules out any file set aside along the way.
        Assert.Equal(["game.lock", "save.backup.db", "save.db"], data.GetFiles().Select(file => file.Name).Order());
    });

    [Fact]
    public async Task A_pipe_put_in_the_lock_s_place_during_play_holds_the_saving_back_until_it_is_moved_away()
    {
        string lockPath = Path.Combine(data.FullName, "game.lock");

        // A hang fails with a timeout.
        await Task.Run(() => Run(save =>
        {
            save.Write(Set("level", 5));
            Await(() => Holds(SavePath, "level"));
            File.Delete(lockPath);
            ForeignFileTests.Command("mkfifo", lockPath);

            save.Write(Set("cars", 2));
            Await(() => told.Count > 0);
            Assert.False(Holds(SavePath, "cars"));
            // The first copy still claims the folder although its lock file is gone, so a second
            // one hears that the folder is in use, not that the lock is a pipe.
            Assert.Throws<FolderInUseException>(() => Run());

            File.Delete(lockPath);
            Await(() => Holds(SavePath, "cars"));
        })).WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Contains("game.lock in the data folder", Assert.Single(told));
        Assert.Contains("is a named pipe", told[0]);
    }

    [Theory]
    [InlineData(490)]
    [InlineData(520)]
    public void A_folder_whose_path_is_too_long_for_the_database_is_said_to_be_so_and_its_save_and_backup_are_left_as_they_are(
        int pathBytes)
    {
        string shortFolder = Path.Combine(data.FullName, "short"), longFolder = FolderOfPathLength(pathBytes);
        Run(save => save.Write(Set("level", 5)), shortFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(longFolder)!);
        // The save is made under a short path and moved, because the game cannot open one under
        // the long path.
        Directory.Move(shortFolder, longFolder);
        var before = FilesIn(longFolder);

        Run(save =>
        {
            save.Write(Set("level", 6));
            // Half a second in which a mistaken write, or a file set aside, would have time to
            // appear.
            Thread.Sleep(500);
        }, longFolder);

        Assert.Contains("path", Assert.Single(told));
        Assert.Equal(before, FilesIn(longFolder));
        Directory.Move(longFolder, shortFolder);
        // Back under the short path the save holds the old 5. The 6 was not written, and this
        // session adds no message.
        Assert.Equal(5, Run(folderPath: shortFolder).ReadInt("level"));
        Assert.Single(told);

        // Compares the bytes of the files whose names begin with "save". The lock is left out, as
        // a session may make one.
        static Dictionary<string, string> FilesIn(string folder) => Directory.GetFiles(folder, "save*")
            .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        // The inner Run starts while the outer one still holds the folder; the plain Run after it
        // shows that the claim ends with the session.
        Run(_ => Assert.Throws<FolderInUseException>(() => Run()));
        Run();
    }

    [Fact]
    public void A_data_folder_deleted_during_play_is_taken_again_with_a_new_backup_so_a_second_copy_is_still_refused()
    {
        Run(save =>
        {
            Await(() => File.Exists(BackupPath));
            data.Delete(recursive: true);
            // The lock file went with the folder, so the refusal has to rest on a claim to the
            // path itself. A trailing separator must not get round it.
            Assert.Throws<FolderInUseException>(() => Run());
            Assert.Throws<FolderInUseException>(() => Run(folderPath: data.FullName + Path.DirectorySeparatorChar));

            save.Write(Set("level", 5));
            Await(() => Holds(SavePath, "level"));
            // The earlier backup was deleted too, so a new one is due at once, without five
            // minutes on the clock.
            Await(() => Holds(BackupPath, "level"));

            Assert.Throws<FolderInUseException>(() => Run());
        });

        Assert.Equal(5, Run().ReadInt("level"));
    }

    [Fact]
    public void A_copy_that_has_taken_a_deleted_folder_by_another_name_is_not_written_over_and_the_player_is_told_where_its_save_went()
    {
        string otherName = data.FullName + "-link";
        // The link gives the same folder a second path. Once the folder and its lock are deleted
        // and made again, a copy using that path can take the lock, and the first copy must
        // notice.
        Directory.CreateSymbolicLink(otherName, data.FullName);
        try
        {
            Run(first =>
            {
                Await(() => File.Exists(BackupPath));
                data.Delete(recursive: true);
                data.Create();
                Run(second =>
                {
                    second.Write(Set("level", 9));
                    Await(() => Holds(SavePath, "level"));
                    first.Write(Set("gold", 100));
                    Await(() => told.Count > 0);
                    // While the second copy holds the lock, the first keeps its change to itself.
                    // It is written only after the inner Run has ended, with no further Write.
                    Assert.False(Holds(SavePath, "gold"));
                }, otherName);
                Await(() => Holds(SavePath, "gold"));
            });
        }
        finally
        {
            // Removes only the link and not the folder it leads to, which Dispose deletes.
            Directory.Delete(otherName);
        }

        // The two saves are not mixed: level 9 lives on only in the file set aside.
        Assert.Equal(["gold"], Run().All.Keys);
        Assert.Contains("already running", told[0]);
        Assert.Contains("save.other-1.db", Assert.Single(told[1..]));
        Assert.True(Holds(Path.Combine(data.FullName, "save.other-1.db"), "level", 9));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_whole()
    {
        using var folder = new DataFolder(data.FullName);
        // Each letter takes two bytes, so a line is a little over 40,000 bytes and the 200 lines
        // come to some 8,000,000.
        string filler = new('é', 20_000);
        for (int number = 1; number <= 200; number++) folder.AppendLine("events.jsonl", $"[{filler} {number}]");

        string[] lines = folder.Read("events.jsonl")!.TrimEnd().Split('\n');

        // The lower bound makes sure that trimming keeps a fair share of the lines and not just
        // the last one.
        Assert.InRange(new FileInfo(folder.PathOf("events.jsonl")).Length, DataFolder.LargestFile / 4, DataFolder.LargestFile);
        // A cut in the middle of a line, or of a two-byte letter, would leave something other than
        // the bracket in front.
        Assert.StartsWith("[", lines[0]);
        Assert.EndsWith(" 200]", lines[^1]);
    }

    [Fact]
    public void A_line_torn_by_a_full_disk_is_left_alone_and_the_next_one_starts_afresh()
    {
        using var folder = new DataFolder(data.FullName);
        // No line break follows, as after a write that was cut short. The append has to add one
        // first, or both texts would run together.
        File.WriteAllText(folder.PathOf("game.log"), "a line cut sh");

        folder.AppendLine("game.log", "the next line");

        Assert.Equal("a line cut sh\nthe next line\n", folder.Read("game.log"));
    }

    [Fact]
    public void A_file_past_any_sane_size_is_trimmed_when_appended_to_and_called_damaged_when_read()
    {
        using var folder = new DataFolder(data.FullName);
        foreach (string name in (string[])["game.log", "services.json"])
        {
            using var huge = File.Create(folder.PathOf(name));
            // The L makes the sum a long; as an int it would overflow. The result, 2,147,483,648
            // bytes, is more than one byte array can hold, so neither call may load the file
            // whole.
            huge.SetLength(int.MaxValue + 1L);
        }

        folder.AppendLine("game.log", "the newest line");

        Assert.InRange(new FileInfo(folder.PathOf("game.log")).Length, 1, DataFolder.LargestFile);
        // The huge file contains no line break and thus no whole line worth keeping, so only the
        // new line remains.
        Assert.Equal("the newest line\n", File.ReadAllText(folder.PathOf("game.log")));
        Assert.Throws<InvalidDataException>(() => folder.Read("services.json"));
    }
}
