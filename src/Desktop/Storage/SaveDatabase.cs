using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Velmora.Desktop.Storage;

/// <summary>
/// One SQLite file with the table of stored values. It is open only during a call, so the file alone is the whole save.
/// Each write gives the file a new stamp in its header, so that a file put in its place, or written by another, is known.
/// </summary>
public sealed class SaveDatabase(string path)
{
    /// <summary>Far more than the game ever stores under one key. A larger value is read as damaged, and not copied on.</summary>
    public const int LargestValue = 1024 * 1024;

    const int SecondsToWaitForLock = 3;
    const string JournalSuffix = "-journal";
    const string DraftSuffix = ".new";
    const string Upsert = "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    /// <summary>Whether anything stands at the file's place, be it a file or not.</summary>
    public bool Exists => Path.Exists(path);

    public bool IsFile => File.Exists(path);

    /// <summary>The stamp of the file as this object last read or wrote it.</summary>
    int stamp;

    /// <summary>
    /// Every value, and whether the table takes the game's writes as they are given; null when the file is missing, damaged
    /// or unreadable, or is no file at all.
    /// </summary>
    /// <exception cref="FolderInUseException">Another program has locked the file.</exception>
    /// <exception cref="SaveUnopenedException">The file is there, but cannot be opened, which says nothing of what is in it.</exception>
    public (Dictionary<string, StoredValue> Values, bool Fits)? Read()
    {
        if (!IsFile) return null;
        try
        {
            using var connection = Open(SqliteOpenMode.ReadWrite);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if (check.ExecuteScalar() is not "ok") return null;
            stamp = StampOf(connection, transaction: null);

            // In a table without its key, the last row of a key is the one written last.
            using var select = new SqliteCommand(
                $"SELECT key, iif(octet_length(value) > {LargestValue}, NULL, value) FROM prefs WHERE typeof(key) = 'text'", connection);
            using var rows = select.ExecuteReader();
            Dictionary<string, StoredValue> values = [];
            while (rows.Read()) values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
            return (values, Fits(connection));
        }
        catch (SqliteException trouble)
        {
            if (trouble.SqliteErrorCode == SQLITE_BUSY) throw new FolderInUseException($"Another program is using {path}.");
            // Not damage: what the file holds is not known.
            if (trouble.SqliteErrorCode is SQLITE_CANTOPEN or SQLITE_PERM or SQLITE_AUTH)
                throw new SaveUnopenedException($"Your saved game {path} cannot be opened.");
            return null;
        }
    }

    /// <summary>Changes the file in one transaction. A removed key maps to null.</summary>
    /// <returns>False, and nothing written, when the file is no longer the one that this object last read or wrote.</returns>
    public bool Update(IEnumerable<KeyValuePair<string, StoredValue?>> changes) => Write(changes, SqliteOpenMode.ReadWrite);

    /// <summary>
    /// Whether the database can keep a file of this name, with its journal, in its folder. A path that the system takes
    /// and the database does not, such as one too long for it, is false; a folder that refuses every file is the disk's
    /// trouble and is true. The trial leaves nothing behind, and a link left in its place is deleted, never followed.
    /// </summary>
    public bool TakesItsPath()
    {
        string trial = path + DraftSuffix;
        try
        {
            File.Delete(trial);
            new FileStream(trial, FileMode.CreateNew).Dispose();
        }
        catch (PathTooLongException)
        {
            return false;
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return true;
        }
        try
        {
            new SaveDatabase(trial).Open(SqliteOpenMode.ReadWrite).Dispose();
            return true;
        }
        catch (SqliteException trouble) when (trouble.SqliteErrorCode == SQLITE_CANTOPEN)
        {
            return false;
        }
        finally
        {
            File.Delete(trial);
        }
    }

    /// <summary>
    /// Makes the file anew. It is put together under another name, so that nobody ever meets half of it. What stood in its
    /// place is set aside, when asked, only once the new one is whole: a disk that refuses it, or a game that ends in
    /// between, leaves the old one where the next start reads it.
    /// </summary>
    /// <param name="settingAsideAs">What the name of what stood there tells of it, "damaged" or "other"; null sets nothing aside.</param>
    /// <returns>The name that what stood there was set aside as, or null.</returns>
    public string? Replace(IReadOnlyDictionary<string, StoredValue> values, string? settingAsideAs = null)
    {
        string draftPath = path + DraftSuffix;
        File.Delete(draftPath);
        var draft = new SaveDatabase(draftPath);
        var rows = values.ToDictionary(pair => pair.Key, pair => (StoredValue?)pair.Value);
        draft.Write(rows, SqliteOpenMode.ReadWriteCreate);
        string? aside = settingAsideAs is { } why ? SetAside(why) : null;
        File.Delete(path + JournalSuffix);
        File.Move(draftPath, path, overwrite: true);
        stamp = draft.stamp;
        return aside;
    }

    /// <summary>Moves whatever stands at the file's place, a folder too, to a name that nothing will write over.</summary>
    /// <returns>The name it was given, or null when there was nothing to move.</returns>
    string? SetAside(string why)
    {
        if (!Exists) return null;
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"{why}-{number}.db"))
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        if (File.Exists(path + JournalSuffix)) File.Move(path + JournalSuffix, aside + JournalSuffix, overwrite: true);
        return Path.GetFileName(aside);
    }

    /// <summary>
    /// Whether a failed write shows the file itself to be at fault, rather than the disk. A rule of the table's own that
    /// refuses a write refuses it again at every try.
    /// </summary>
    public static bool IsDamage(Exception trouble) =>
        trouble is SqliteException
        {
            SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR or SQLITE_CONSTRAINT or SQLITE_MISMATCH,
        };

    /// <summary>
    /// Whether the table is the one the game makes, or near enough to keep every value as it is written: a key that is the
    /// primary key and a value of no type, with no other column, no trigger and nothing else unique. A table made by hand
    /// may lack its key, and then every write would add a row; a type turns "5000" into a number; a column that may not be
    /// empty refuses every write, a trigger may refuse or drop one, and values that must differ refuse many. A rule that
    /// the table's description does not show, such as a check, is found when a write fails. A key that is compared other
    /// than letter for letter, as one that ignores case, would write one key's value over another's.
    /// </summary>
    static bool Fits(SqliteConnection connection)
    {
        using var shape = new SqliteCommand(
            """
            SELECT count(*) = 2
                AND sum(name = 'key' AND pk = 1 AND upper(type) IN ('', 'TEXT')) = 1
                AND sum(name = 'value' AND pk = 0 AND type = '' AND "notnull" = 0 AND dflt_value IS NULL) = 1
                AND NOT EXISTS (SELECT 1 FROM sqlite_schema WHERE type = 'trigger' AND tbl_name = 'prefs' COLLATE NOCASE)
                AND NOT EXISTS (SELECT 1 FROM pragma_index_list('prefs') WHERE "unique" AND origin <> 'pk')
                AND NOT EXISTS (SELECT 1 FROM pragma_index_list('prefs') AS list, pragma_index_xinfo(list.name) AS part
                    WHERE list.origin = 'pk' AND part.key AND part.coll <> 'BINARY')
            FROM pragma_table_info('prefs')
            """, connection);
        return shape.ExecuteScalar() is 1L;
    }

    bool Write(IEnumerable<KeyValuePair<string, StoredValue?>> changes, SqliteOpenMode mode)
    {
        using var connection = Open(mode);
        // Taken at once, so that nobody else writes between the look at the stamp and the commit.
        using var transaction = connection.BeginTransaction(deferred: false);
        if (mode == SqliteOpenMode.ReadWriteCreate) Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        else if (StampOf(connection, transaction) != stamp) return false;
        bool changed = mode == SqliteOpenMode.ReadWriteCreate;
        foreach (var (key, change) in changes)
        {
            changed = true;
            // Not a replace, which would quietly delete another row that a rule made by hand finds in the way.
            if (change is { } value)
                Run(Upsert, new("$key", key), new("$value", ToColumn(value)));
            else
                Run("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
        }
        // A look without changes leaves the file as it was, so that an idle game does not write to the disk every second.
        if (!changed) return true;
        int next = stamp;
        while (next == stamp || next == 0) next = Random.Shared.Next();
        Run($"PRAGMA user_version = {next}");
        transaction.Commit();
        stamp = next;
        return true;

        void Run(string sql, params SqliteParameter[] parameters)
        {
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddRange(parameters);
            command.ExecuteNonQuery();
        }
    }

    SqliteConnection Open(SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForLock,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    static int StampOf(SqliteConnection connection, SqliteTransaction? transaction)
    {
        using var read = new SqliteCommand("PRAGMA user_version", connection, transaction);
        return Convert.ToInt32(read.ExecuteScalar());
    }

    static StoredValue FromColumn(object column) => column switch
    {
        long integer => StoredValue.Of(integer),
        double real => StoredValue.Of(real),
        string text => StoredValue.Of(text),
        _ => default,
    };

    static object ToColumn(StoredValue value) => value switch
    {
        { Kind: StoredKind.Integer } => value.Integer,
        // SQLite refuses a NaN, and would refuse the rest of the transaction with it.
        { Kind: StoredKind.Real, Real: not double.NaN } => value.Real,
        { Text: { } text } => text,
        _ => DBNull.Value,
    };
}
