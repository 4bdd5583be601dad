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
    const string Upsert = "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    /// <summary>Whether anything stands at the file's place, be it a file or not.</summary>
    public bool Exists => Path.Exists(path);

    public bool IsFile => File.Exists(path);

    /// <summary>
    /// Every value, and whether the table takes the game's writes as they are given; null when the file is missing, damaged
    /// or unreadable, or is no file at all.
    /// </summary>
    /// <exception cref="FolderInUseException">Another program has locked the file.</exception>
    public (Dictionary<string, StoredValue> Values, bool Fits)? Read()
    {
        if (!IsFile) return null;
        try
        {
            using var connection = Open(SqliteOpenMode.ReadWrite);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if (check.ExecuteScalar() is not "ok") return null;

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
            return null;
        }
    }

    /// <summary>Changes the file in one transaction. A removed key maps to null.</summary>
    public void Update(IEnumerable<KeyValuePair<string, StoredValue?>> changes) => Write(changes, SqliteOpenMode.ReadWrite);

    /// <summary>
    /// Makes the file anew. It is put together under another name, so that nobody ever meets half of it. What stood in its
    /// place is set aside, when asked, only once the new one is whole: a disk that refuses it, or a game that ends in
    /// between, leaves the old one where the next start reads it.
    /// </summary>
    /// <returns>The name that what stood there was set aside as, or null.</returns>
    public string? Replace(IReadOnlyDictionary<string, StoredValue> values, bool settingAside = false)
    {
        string draft = path + ".new";
        File.Delete(draft);
        var rows = values.ToDictionary(pair => pair.Key, pair => (StoredValue?)pair.Value);
        new SaveDatabase(draft).Write(rows, SqliteOpenMode.ReadWriteCreate);
        string? aside = settingAside ? SetAside() : null;
        File.Delete(path + JournalSuffix);
        File.Move(draft, path, overwrite: true);
        return aside;
    }

    /// <summary>Moves whatever stands at the file's place, a folder too, to a name that nothing will write over.</summary>
    /// <returns>The name it was given, or null when there was nothing to move.</returns>
    string? SetAside()
    {
        if (!Exists) return null;
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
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
    /// the table's description does not show, such as a check, is found when a write fails.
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
            FROM pragma_table_info('prefs')
            """, connection);
        return shape.ExecuteScalar() is 1L;
    }

    void Write(IEnumerable<KeyValuePair<string, StoredValue?>> changes, SqliteOpenMode mode)
    {
        using var connection = Open(mode);
        using var transaction = connection.BeginTransaction();
        if (mode == SqliteOpenMode.ReadWriteCreate) Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        foreach (var (key, change) in changes)
        {
            // Not a replace, which would quietly delete another row that a rule made by hand finds in the way.
            if (change is { } value)
                Run(Upsert, new("$key", key), new("$value", ToColumn(value)));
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
