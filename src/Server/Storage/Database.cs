using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ovanti.Server;

/// <summary>A connection to the server's SQLite file. Values are bound to <c>$1</c>, <c>$2</c> and so on.</summary>
/// <remarks>
/// One writer makes the tables; readers beside it each see the file as a commit left it. Each text of SQL is compiled
/// once for the connection and kept, since compiling the longer ones cost more than running them.
/// </remarks>
internal sealed class Database(string path) : IDisposable
{
    // Unpooled, so that closing it lets go of the file.
    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    private readonly Dictionary<string, SqliteCommand> _commands = [];
    private SqliteTransaction? _transaction;
    private long _steps;

    public string Path => path;

    /// <summary>The steps of SQLite's machine taken since counting began, a measure of work that time is not.</summary>
    public long Steps => Interlocked.Read(ref _steps);

    /// <summary>Opens the file for reading only beside a writer, which has already made it.</summary>
    public void OpenToRead()
    {
        _connection.Open();
        Execute(Schema.Reading);
    }

    /// <summary>Opens the file to write, and makes or brings up to date its tables.</summary>
    /// <param name="mostLogBytes">What the log of commits is cut back to whenever it starts again.</param>
    public void OpenToWrite(long mostLogBytes)
    {
        _connection.Open();
        Schema.Apply(this, mostLogBytes);
    }

    /// <summary>Counts the steps from now on, at a cost in speed that only a measurement should pay.</summary>
    public void CountSteps() => raw.sqlite3_progress_handler(
        _connection.Handle, 1, _ => { Interlocked.Increment(ref _steps); return 0; }, null);

    /// <summary>Keeps all that the work wrote, or none of it if it throws.</summary>
    /// <param name="deferred">Takes the write lock only on a first write, so that a reader never waits.</param>
    public T InTransaction<T>(Func<T> work, bool deferred = false)
    {
        using SqliteTransaction transaction = _connection.BeginTransaction(deferred);
        _transaction = transaction;
        try
        {
            T result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _transaction = null;
        }
    }

    /// <summary>Undoes what the work wrote within the transaction if it is refused, and then refuses.</summary>
    public T InSavepoint<T>(Func<T> work)
    {
        Execute("SAVEPOINT request");
        try
        {
            T result = work();
            Execute("RELEASE request");
            return result;
        }
        catch (RefusedException)
        {
            Execute("ROLLBACK TO request; RELEASE request");
            throw;
        }
    }

    public void Execute(string sql, params ReadOnlySpan<object> values) => Prepare(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using SqliteDataReader reader = Prepare(sql, values).ExecuteReader();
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

    public void Dispose()
    {
        foreach (SqliteCommand command in _commands.Values)
        {
            command.Dispose();
        }

        _connection.Dispose();
    }

    /// <summary>The kept command for the text, with the values bound afresh and in the transaction under way.</summary>
    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        if (!_commands.TryGetValue(sql, out SqliteCommand? command))
        {
            command = _connection.CreateCommand();
            command.CommandText = sql;
            _commands.Add(sql, command);
        }

        command.Transaction = _transaction;
        SqliteParameterCollection parameters = command.Parameters;
        for (int i = 0; i < values.Length; i++)
        {
            if (i < parameters.Count)
            {
                parameters[i].Value = values[i];
            }
            else
            {
                parameters.AddWithValue($"${i + 1}", values[i]);
            }
        }

        return command;
    }
}
