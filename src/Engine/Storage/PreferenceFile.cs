using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Tarnhold.Engine.Storage;

/// <summary>
/// The database on disk. It is open only for the length of one read or one transaction, and the first write makes it.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    public static bool IsDiskTrouble(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>Everything in the file, or null when the file is damaged or no database of ours.</summary>
    public Dictionary<string, object>? TryRead()
    {
        if (!File.Exists(path))
            return [];

        // SQLite takes a file of one byte for an empty one, and would write over it.
        if (new FileInfo(path).Length == 1)
            return null;

        try
        {
            return Read();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_NOTADB or SQLITE_CORRUPT or SQLITE_ERROR)
        {
            return null;
        }
    }

    /// <summary>Moves the file to a name that nothing else has, and returns that path.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>All of the changes, or none.</summary>
    public void Write(PreferenceChanges changes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var connection = Connect();
        connection.Open();
        using var transaction = connection.BeginTransaction();
        Execute(connection, "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        if (changes.WipesFirst)
            Execute(connection, "DELETE FROM preferences");

        foreach (var (key, value) in changes.Values)
        {
            // SQLite has no room for what is not a number; the next run is better off with its default anyway.
            if (value is null or float.NaN)
                Execute(connection, "DELETE FROM preferences WHERE key = $0", key);
            else
                Execute(connection, "INSERT OR REPLACE INTO preferences(key, value) VALUES($0, $1)", key, value);
        }

        transaction.Commit();
    }

    private static void Execute(SqliteConnection connection, string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        command.ExecuteNonQuery();
    }

    /// <summary>A number too large for its kind stays wide, and so reads as a value of another kind.</summary>
    private static object Narrow(object stored) => stored switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real when float.IsFinite((float)real) || double.IsInfinity(real) => (float)real,
        _ => stored,
    };

    private Dictionary<string, object> Read()
    {
        using var connection = Connect();
        connection.Open();
        using var command = connection.CreateCommand();

        // A first write that was cut short leaves a sound database with nothing in it.
        Dictionary<string, object> values = [];
        command.CommandText = "SELECT 1 FROM sqlite_schema";
        if (command.ExecuteScalar() is null)
            return values;

        command.CommandText = "SELECT key, value FROM preferences WHERE key NOT NULL AND value NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = Narrow(rows.GetValue(1));
        return values;
    }

    private SqliteConnection Connect() =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 }.ToString());
}
