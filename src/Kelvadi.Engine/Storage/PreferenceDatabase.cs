/*
 * Reads and writes the preferences table of one SQLite file, over a connection held open until
 * disposal. A reader needs only ReadAll, which creates no table; a writer calls PrepareForWriting
 * before Write, which expects the table to exist. Statements with arguments go through Run, which
 * binds them by position to $0, $1 and so on. SQLite failures reach the caller, which can sort
 * them with MeansDamage.
 */
using Microsoft.Data.Sqlite;

namespace Kelvadi.Engine.Storage;

/// <summary>One SQLite file of preferences.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int BusySeconds = 1;

    private readonly SqliteConnection _connection;

    public PreferenceDatabase(string path)
    {
        // Without pooling, disposal really closes the file, so that it can then be moved or
        // replaced.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds };
        _connection = new SqliteConnection(address.ToString());
        _connection.Open();
    }

    /// <summary>Whether a failure says that the file's content is bad, as opposed to the file being out of reach.</summary>
    public static bool MeansDamage(SqliteException failure) =>
        failure.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    /// <returns>Null when the file does not hold a whole, sound table of preferences.</returns>
    public Dictionary<string, Preference>? ReadAll()
    {
        // An empty database file passes the integrity check but has no such table, so it yields
        // null too.
        if (Run("PRAGMA integrity_check") is not "ok" || Run("SELECT 1 FROM sqlite_schema WHERE name = 'preferences'") is null)
            return null;

        Dictionary<string, Preference> entries = [];
        using SqliteCommand query = Command("SELECT key, value FROM preferences");
        using SqliteDataReader row = query.ExecuteReader();
        while (row.Read())
        {
            // The value column has no declared type, so SQLite keeps each kind as written: 2f
            // returns as a double, not a long. NULL, which Storable writes for NaN, falls to the
            // last arm and becomes NaN again.
            entries[row.GetString(0)] = row.GetValue(1) switch
            {
                long whole => new Preference(Int: (int)whole),
                double real => new Preference(Float: (float)real),
                string text => new Preference(Text: text),
                _ => new Preference(Float: float.NaN),
            };
        }

        return entries;
    }

    public void PrepareForWriting() =>
        Run("PRAGMA journal_mode = WAL; CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");

    public void Write(PreferenceChanges changes)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        // The deletion must come first, because Entries holds what was set after it.
        if (changes.DeletesAllFirst)
            Run("DELETE FROM preferences");

        foreach ((string key, Preference? change) in changes.Entries)
        {
            if (change is { } value)
                Run("INSERT OR REPLACE INTO preferences VALUES ($0, $1)", key, Storable(value));
            else
                Run("DELETE FROM preferences WHERE key = $0", key);
        }

        transaction.Commit();
    }

    /// <summary>
    /// VACUUM INTO refuses a target that already has content, so the path must be free.
    /// </summary>
    public void CopyTo(string path) => Run("VACUUM INTO $0", path);

    public void Dispose() => _connection.Dispose();

    // SQLite refuses NaN, and one bad number must not keep a whole frame's writes from the disk.
    private static object Storable(Preference value) =>
        value.Text ?? value.Int ?? (value.Float is float real && !float.IsNaN(real) ? real : (object)DBNull.Value);

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using SqliteCommand command = Command(sql);
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);

        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
