using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Rivuzav.TeamServer;

/// <summary>The SQLite file. Statements take their values as $1, $2 and so on; a row's columns name its JSON members.</summary>
internal sealed class Database : IDisposable
{
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    // What SQLite leaves beside a database in write-ahead mode.
    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly SqliteConnection connection;

    /// <param name="checks">Reads every page first, so that damage shows now rather than in some later request.</param>
    public Database(string path, bool checks = false)
    {
        CreatePrivateFile(path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            if (checks && Text("PRAGMA quick_check") is var verdict and not "ok")
            {
                throw new SqliteException($"The database is damaged: {verdict}", CorruptCode);
            }

            using var transaction = Begin(writes: true);
            Execute(Schema.Sql);
            transaction.Commit();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public SqliteTransaction Begin(bool writes) => connection.BeginTransaction(deferred: !writes);

    /// <summary>Runs a statement and returns how many rows it changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    private string? Text(string sql)
    {
        using var command = Command(sql, []);
        return command.ExecuteScalar() as string;
    }

    /// <summary>The first column of the first row, or 0 when there is none.</summary>
    public int Number(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar() is long number ? (int)number : 0;
    }

    public JsonObject? Row(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Current(reader) : null;
    }

    public JsonArray Rows(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new JsonArray();
        while (reader.Read())
        {
            rows.Add((JsonNode)Current(reader));
        }

        return rows;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>The failure says that the file is damaged, or is no database at all.</summary>
    public static bool IsDamage(Exception failure) =>
        failure is SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode };

    /// <summary>Renames a database and its companions out of the way, and tells where it went.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".unreadable";
        for (int number = 2; File.Exists(aside); number++)
        {
            aside = path + ".unreadable" + number;
        }

        SqliteConnection.ClearAllPools();
        foreach (string companion in Companions.Where(companion => File.Exists(path + companion)))
        {
            File.Move(path + companion, aside + companion);
        }

        File.Move(path, aside);
        return aside;
    }

    private static void CreatePrivateFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!File.Exists(path) && !OperatingSystem.IsWindows())
        {
            var ownerOnly = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            };
            File.Open(path, ownerOnly).Dispose();
        }
    }

    private static JsonObject Current(SqliteDataReader reader)
    {
        var row = new JsonObject();
        for (var column = 0; column < reader.FieldCount; column++)
        {
            row[reader.GetName(column)] = reader.GetValue(column) switch
            {
                long number => JsonValue.Create(number),
                string text => JsonValue.Create(text),
                _ => null,
            };
        }

        return row;
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue("$" + (i + 1).ToString(CultureInfo.InvariantCulture), values[i] ?? DBNull.Value);
        }

        return command;
    }
}
