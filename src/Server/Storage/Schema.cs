/*
 * Sets up the server's SQLite file for the connection that writes: its settings, its tables, and
 * the steps from an older layout to the present one. Database.OpenToWrite calls Apply, which sends
 * the settings first and then does the rest in one transaction, while a connection opened to read
 * runs only the Reading text. The number in the file's user version decides which steps run, and a
 * new file skips them, because the table text already has the present layout. A change of layout
 * therefore needs the table text, a step in Apply and Version changed together.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ovanti.Server;

/// <summary>The tables, and the steps that bring a file of an earlier version up to date.</summary>
internal static class Schema
{
    /// <summary>Kept in the file's user version.</summary>
    public const int Version = 2;

    /// <summary>Every connection's. The file is mapped, so that a page that one has read, all have.</summary>
    public const string Reading = "PRAGMA mmap_size = 1073741824;";

    /// <summary>How long the writer waits while the log is copied whole and started again.</summary>
    public const int WaitMilliseconds = 5_000;

    /// <summary>The writer's. It leaves copying the log of commits into the file to <see cref="Checkpoints"/>.</summary>
    public static readonly string Settings = $"""
        {Reading}
        PRAGMA cache_size = -32768;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA busy_timeout = {WaitMilliseconds};
        """;

    /// <summary>
    /// Every statement is guarded by IF NOT EXISTS, so running it on an existing file adds missing
    /// tables and indexes but never a column to a table that is there. Computer players can share a
    /// null social_id, since SQLite's UNIQUE treats nulls as distinct. The id of a standing also
    /// orders equal points, the lower one first.
    /// </summary>
    public const string Tables = """
        -- A computer player has no social id, and a pace: the points that it earns in a day. When an account's scored
        -- fights and paying defences fall due at their steady paces: see Allowance.
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY,
            social_id TEXT UNIQUE,
            name TEXT NOT NULL,
            army TEXT NOT NULL DEFAULT '',
            strength INTEGER NOT NULL DEFAULT 0,
            pace INTEGER NOT NULL DEFAULT 0,
            searches INTEGER NOT NULL DEFAULT 0,
            last_opponent INTEGER NOT NULL DEFAULT 0,
            fights_due INTEGER NOT NULL DEFAULT 0,
            defences_due INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS humans_by_strength ON accounts (strength, name) WHERE social_id IS NOT NULL;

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
        CREATE INDEX IF NOT EXISTS humans_by_points ON standings (season, points DESC, id) WHERE pace = 0;
        CREATE INDEX IF NOT EXISTS pacers ON standings (season) WHERE pace > 0;

        -- How many humans have a place on the ladder within each node's span: see Tallies.
        CREATE TABLE IF NOT EXISTS tallies (
            season INTEGER NOT NULL,
            node INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (season, node)) WITHOUT ROWID;

        -- Fights that were offered and not yet scored, and when they were offered.
        CREATE TABLE IF NOT EXISTS stakes (
            id INTEGER PRIMARY KEY,
            season INTEGER NOT NULL REFERENCES seasons,
            attacker INTEGER NOT NULL REFERENCES accounts,
            defender INTEGER NOT NULL REFERENCES accounts,
            attacker_wins INTEGER NOT NULL,
            attacker_loses INTEGER NOT NULL,
            defender_wins INTEGER NOT NULL,
            defender_loses INTEGER NOT NULL,
            offered INTEGER NOT NULL DEFAULT 0,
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
        CREATE INDEX IF NOT EXISTS fights_by_attacker ON fights (attacker, time);
        CREATE INDEX IF NOT EXISTS fights_by_defender ON fights (defender, time);

        -- Each attacker's last score and its reply, for a score that is sent again.
        CREATE TABLE IF NOT EXISTS scores (
            attacker INTEGER PRIMARY KEY REFERENCES accounts,
            season INTEGER NOT NULL,
            defender INTEGER NOT NULL,
            outcome INTEGER NOT NULL,
            rank INTEGER NOT NULL,
            total INTEGER NOT NULL);
        """;

    /// <summary>Makes the tables, and brings those of an earlier version up to date, in one step.</summary>
    /// <param name="mostLogBytes">What the log of commits is cut back to whenever it starts again.</param>
    public static void Apply(Database database, long mostLogBytes)
    {
        // Must come before the transaction: SQLite cannot switch to WAL or change synchronous
        // inside one, and silently ignores foreign_keys there.
        database.Execute(Settings);
        database.Execute($"PRAGMA journal_size_limit = {mostLogBytes}");
        // Not deferred, so the write lock is taken before the version is read. If anything below
        // throws, the tables, the added columns and the version all roll back together.
        database.InTransaction(() =>
        {
            // Must be asked before the table text runs, which creates stakes and would make every
            // file look old.
            bool isNew = database.Number("SELECT count(*) FROM sqlite_master WHERE name = 'stakes'") == 0;
            // SQLite reports 0 for a file whose version was never set, so 0 alone does not tell a
            // new file from one of the earliest layout; isNew does.
            int version = database.Number("PRAGMA user_version") ?? 0;
            if (version > Version)
            {
                throw new SqliteException(
                    $"The arena's database {database.Path} was made by a newer server, which this one cannot read.",
                    raw.SQLITE_CANTOPEN);
            }

            // Comes before the steps because Rebuild inserts into tallies, which an older file may
            // lack. An index added to this text must not name a column that only a later step
            // adds, or older files would fail here.
            database.Execute(Tables);
            // The steps run in order and add up: an old file at 0 takes both, one at 1 only the
            // second, one at 2 neither.
            if (!isNew && version < 1)
            {
                database.Execute("ALTER TABLE stakes ADD COLUMN offered INTEGER NOT NULL DEFAULT 0");
                // A plain insert keyed by season and node, so it relies on tallies having no rows
                // yet for those seasons.
                database.Execute(Tallies.Rebuild);
            }

            if (!isNew && version < 2)
            {
                // SQLite accepts a NOT NULL column on a table with rows only with a default that
                // is not null; existing accounts get 0.
                database.Execute(
                    """
                    ALTER TABLE accounts ADD COLUMN fights_due INTEGER NOT NULL DEFAULT 0;
                    ALTER TABLE accounts ADD COLUMN defences_due INTEGER NOT NULL DEFAULT 0;
                    """);
            }

            // Commits with the steps, so none of them is repeated at the next start.
            database.Execute($"PRAGMA user_version = {Version}");
            return version;
        });
    }
}
