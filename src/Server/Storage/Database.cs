using Microsoft.Data.Sqlite;

namespace Ovanti.Server;

/// <summary>The server's SQLite file. Values are bound to <c>$1</c>, <c>$2</c> and so on, never spliced in.</summary>
internal sealed class Database(string path) : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;

        -- A computer player has no social id, and a pace: the points that it earns in a day.
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY,
            social_id TEXT UNIQUE,
            name TEXT NOT NULL,
            army TEXT NOT NULL DEFAULT '',
            strength INTEGER NOT NULL DEFAULT 0,
            pace INTEGER NOT NULL DEFAULT 0,
            searches INTEGER NOT NULL DEFAULT 0,
            last_opponent INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS seasons (
            id INTEGER PRIMARY KEY,
            starts INTEGER NOT NULL,
            ends INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS standings (
            id INTEGER PRIMARY KEY,
            season INTEGER NOT NULL REFERENCES seasons,
            account INTEGER NOT NULL REFERENCES accounts,
            points INTEGER NOT NULL DEFAULT 0,
            pace INTEGER NOT NULL DEFAULT 0,
            claim INTEGER NOT NULL DEFAULT 0,
            UNIQUE (season, account));
        CREATE INDEX IF NOT EXISTS standings_by_account ON standings (account);

        -- Fights that were offered and not yet scored.
        CREATE TABLE IF NOT EXISTS stakes (
            id INTEGER PRIMARY KEY,
            season INTEGER NOT NULL REFERENCES seasons,
            attacker INTEGER NOT NULL REFERENCES accounts,
            defender INTEGER NOT NULL REFERENCES accounts,
            attacker_wins INTEGER NOT NULL,
            attacker_loses INTEGER NOT NULL,
            defender_wins INTEGER NOT NULL,
            defender_loses INTEGER NOT NULL,
            UNIQUE (attacker, defender));

        CREATE TABLE IF NOT EXISTS fights (
            id INTEGER PRIMARY KEY,
            season INTEGER NOT NULL REFERENCES seasons,
            time INTEGER NOT NULL,
            attacker INTEGER NOT NULL REFERENCES accounts,
            defender INTEGER NOT NULL REFERENCES accounts,
            attacker_points INTEGER NOT NULL,
            defender_points INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS fights_by_season ON fights (season);
        """;

    // Unpooled, so that closing it lets go of the file.
    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    public void Open()
    {
        _connection.Open();
        Execute(Schema);
    }

    /// <summary>Keeps all that the work wrote, or none of it if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        T result = work();
        transaction.Commit();
        return result;
    }

    public void Execute(string sql, params ReadOnlySpan<object> values)
    {
        using SqliteCommand command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using SqliteCommand command = Prepare(sql, values);
        using SqliteDataReader reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public int? Number(string sql, params ReadOnlySpan<object> values) =>
        Query(row => (int?)row.GetInt32(0), sql, values).FirstOrDefault();

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
