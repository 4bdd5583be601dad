using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Velmora.Desktop.Storage;

/// <summary>One SQLite file with the table of stored values. It is open only during a call, so the file alone is the whole save.</summary>
public sealed class SaveDatabase(string path)
{
    /// <summary>Far more than the game ever stores under one key. A larger value is read as damaged, and not copied on.</summary>
    public const int LargestValue = 1024 * 1024;

    const int SecondsToWaitForLock = 3;
    const string JournalSuffix = "-journal";

    /// <summary>Whether anything stands at the file's place, be it a file or not.</summary>
    public bool Exists => Path.Exists(path);

    public bool IsFile => File.Exists(path);

    /// <summary>Every value, or null when the file is missing, damaged or unreadable, or is no file at all.</summary>
    /// <exception cref="FolderInUseException">Another program has locked the file.</exception>
    public Dictionary<string, StoredValue>? Read()
    {
        if (!IsFile) return null;
        try
        {
            using var connection = Open(SqliteOpenMode.ReadWrite);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if (check.ExecuteScalar() is not "ok") return null;
            GiveTheKeyItsPlace(connection);

            using var select = new SqliteCommand(
                $"SELECT key, iif(octet_length(value) > {LargestValue}, NULL, value) FROM prefs WHERE typeof(key) = 'text'", connection);
            using var rows = select.ExecuteReader();
            Dictionary<string, StoredValue> values = [];
            while (rows.Read()) values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
            return values;
        }
        catch (SqliteException trouble)
        {
            if (trouble.SqliteErrorCode == SQLITE_BUSY) throw new FolderInUseException($"Another program is using {path}.");
            return null;
        }
    }

    /// <summary>Changes the file in one transaction. A removed key maps to null.</summary>
    public void Update(IEnumerable<KeyValuePair<string, StoredValue?>> changes) => Write(changes, SqliteOpenMode.ReadWrite);

    /// <summary>Makes the file anew. It is put together under another name, so that nobody ever meets half of it.</summary>
    public void Replace(IReadOnlyDictionary<string, StoredValue> values)
    {
        string draft = path + ".new";
        File.Delete(draft);
        var rows = values.ToDictionary(pair => pair.Key, pair => (StoredValue?)pair.Value);
        new SaveDatabase(draft).Write(rows, SqliteOpenMode.ReadWriteCreate);
        File.Delete(path + JournalSuffix);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves whatever stands at the file's place, a folder too, to a name that nothing will write over.</summary>
    public void SetAside()
    {
        if (!Exists) return;
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        if (File.Exists(path + JournalSuffix)) File.Move(path + JournalSuffix, aside + JournalSuffix, overwrite: true);
    }

    /// <summary>Whether a failed write shows the file itself to be at fault, rather than the disk.</summary>
    public static bool IsDamage(Exception trouble) =>
        trouble is SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR };

    /// <summary>
    /// A table made by hand may lack its primary key, and then every write would add a row. It is made anew with the key,
    /// the last row of each key winning, as it does when read. Where the disk refuses, the values are still read.
    /// </summary>
    static void GiveTheKeyItsPlace(SqliteConnection connection)
    {
        using var primary = new SqliteCommand("SELECT pk FROM pragma_table_info('prefs') WHERE name = 'key'", connection);
        if (primary.ExecuteScalar() is not 0L) return;
        try
        {
            using var transaction = connection.BeginTransaction();
            using var rebuild = new SqliteCommand(
                """
                CREATE TABLE keyed(key TEXT PRIMARY KEY, value);
                INSERT OR REPLACE INTO keyed SELECT key, value FROM prefs WHERE typeof(key) = 'text' ORDER BY rowid;
                DROP TABLE prefs;
                ALTER TABLE keyed RENAME TO prefs;
                """, connection, transaction);
            rebuild.ExecuteNonQuery();
            transaction.Commit();
        }
        catch (SqliteException)
        {
            // It is tried again at the next start.
        }
    }

    void Write(IEnumerable<KeyValuePair<string, StoredValue?>> changes, SqliteOpenMode mode)
    {
        using var connection = Open(mode);
        using var transaction = connection.BeginTransaction();
        if (mode == SqliteOpenMode.ReadWriteCreate) Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
                Run("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)", new("$key", key), new("$value", ToColumn(value)));
            else
                Run("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
        }
        transaction.Commit();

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
