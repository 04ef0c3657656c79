using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// Direct SQLite calls for the progress file. Microsoft.Data.Sqlite's commands retry a busy
/// database in 150 ms sleeps for whole seconds; the store needs one attempt that gives up after
/// the busy timeout it chose, so everything past opening the connection goes through here.
/// </summary>
internal static class SqliteCalls
{
    public static void Check(int rc, sqlite3 db)
    {
        if (rc is raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE) return;
        SqliteException.ThrowExceptionForRC(rc, db);
    }

    public static sqlite3_stmt Prepare(sqlite3 db, string sql)
    {
        Check(raw.sqlite3_prepare_v2(db, sql, out sqlite3_stmt statement), db);
        return statement;
    }

    public static void Execute(sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        while (Step(db, statement)) { }
    }

    /// <summary>The first column of the first row as text ("" for none or NULL).</summary>
    public static string Scalar(sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        return Step(db, statement) ? Text(statement, 0) ?? string.Empty : string.Empty;
    }

    public static long ScalarInt64(sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        return Step(db, statement) ? raw.sqlite3_column_int64(statement, 0) : 0;
    }

    /// <summary>Runs the statement one step: true with a row to read, false when done; throws for an error.</summary>
    public static bool Step(sqlite3 db, sqlite3_stmt statement)
    {
        int rc = raw.sqlite3_step(statement);
        if (rc == raw.SQLITE_ROW) return true;
        if (rc == raw.SQLITE_DONE) return false;
        raw.sqlite3_reset(statement);
        SqliteException.ThrowExceptionForRC(rc, db);
        return false;
    }

    /// <summary>A text column, or null when the column holds something else.</summary>
    public static string? Text(sqlite3_stmt statement, int column) =>
        raw.sqlite3_column_type(statement, column) == raw.SQLITE_TEXT
            ? raw.sqlite3_column_text(statement, column).utf8_to_string()
            : null;

    public static bool IsBusy(SqliteException exception) =>
        exception.SqliteErrorCode is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;

    /// <summary>
    /// Failures of the machine rather than of the file: a busy or locked database, a disk or
    /// folder that refuses, no memory. Moving the file aside would not cure them.
    /// </summary>
    public static bool IsEnvironmental(SqliteException exception) => exception.SqliteErrorCode is
        raw.SQLITE_BUSY or raw.SQLITE_LOCKED or raw.SQLITE_IOERR or raw.SQLITE_CANTOPEN or raw.SQLITE_FULL
        or raw.SQLITE_PERM or raw.SQLITE_READONLY or raw.SQLITE_NOMEM or raw.SQLITE_AUTH or raw.SQLITE_NOLFS
        or raw.SQLITE_PROTOCOL or raw.SQLITE_INTERRUPT or raw.SQLITE_ABORT;
}
