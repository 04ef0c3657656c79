using SQLitePCL;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// What a progress file is: the application id, the version, and one table exactly as the game
/// creates it. A file that differs in anything (a missing constraint, a view or a full-text table
/// under the name, an extra index or trigger) is not ours and is never read or written.
/// </summary>
internal static class ProgressSchema
{
    /// <summary>Marks the file as ours ("ZHPS"), so that any other SQLite file is refused.</summary>
    public const int ApplicationId = 0x5A485053;

    public const int Version = 1;

    /// <summary>The statement as SQLite keeps it in the schema (without the closing semicolon).</summary>
    public const string TableSql =
        "CREATE TABLE progress (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    /// <summary>Per column: name, declared type, not null, part of the primary key.</summary>
    private static readonly (string Name, string Type, long NotNull, long Key)[] Columns =
    [
        ("key", "TEXT", 1, 1),
        ("kind", "INTEGER", 1, 0),
        ("value", "", 0, 0),
    ];

    /// <summary>True for an empty database that is ours to set up; throws <see cref="UnusableProgressFileException"/> for anything not exactly ours.</summary>
    public static bool Judge(sqlite3 db)
    {
        long applicationId = SqliteCalls.ScalarInt64(db, "PRAGMA application_id;");
        long version = SqliteCalls.ScalarInt64(db, "PRAGMA user_version;");
        var objects = SchemaObjects(db);

        if (applicationId == 0 && version == 0 && objects.Count == 0)
            return true;

        if (applicationId != ApplicationId)
            throw new UnusableProgressFileException($"not a progress file (application id {applicationId})");
        if (version != Version)
            throw new UnusableProgressFileException($"unknown progress file version {version}");

        if (objects.Count != 1 || objects[0] != ("table", "progress", "progress", TableSql))
            throw new UnusableProgressFileException($"its schema is not the game's ({Describe(objects)})");

        CheckTableKind(db);
        CheckColumns(db);
        return false;
    }

    public static void Create(sqlite3 db)
    {
        SqliteCalls.Execute(db, "BEGIN IMMEDIATE;");
        try
        {
            SqliteCalls.Execute(db, TableSql + ";");
            SqliteCalls.Execute(db, $"PRAGMA application_id = {ApplicationId};");
            SqliteCalls.Execute(db, $"PRAGMA user_version = {Version};");
            SqliteCalls.Execute(db, "COMMIT;");
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(db) == 0) raw.sqlite3_exec(db, "ROLLBACK;");
            throw;
        }
    }

    private static List<(string Type, string Name, string Table, string Sql)> SchemaObjects(sqlite3 db)
    {
        var objects = new List<(string, string, string, string)>();
        using var statement = SqliteCalls.Prepare(db, "SELECT type, name, tbl_name, sql FROM sqlite_schema ORDER BY rowid;");
        while (SqliteCalls.Step(db, statement))
        {
            objects.Add((SqliteCalls.Text(statement, 0) ?? "?", SqliteCalls.Text(statement, 1) ?? "?",
                SqliteCalls.Text(statement, 2) ?? "?", SqliteCalls.Text(statement, 3) ?? ""));
        }

        return objects;
    }

    /// <summary>A plain table without rowid, not a view, a virtual or a shadow table.</summary>
    private static void CheckTableKind(sqlite3 db)
    {
        using var statement = SqliteCalls.Prepare(db, "SELECT type, wr, strict FROM pragma_table_list WHERE schema = 'main' AND name = 'progress';");
        if (!SqliteCalls.Step(db, statement))
            throw new UnusableProgressFileException("its progress table is missing");
        string? type = SqliteCalls.Text(statement, 0);
        if (type != "table" || raw.sqlite3_column_int64(statement, 1) != 1 || raw.sqlite3_column_int64(statement, 2) != 0)
            throw new UnusableProgressFileException($"its progress table is a {LogText.Value(type)}, not the game's table");
    }

    private static void CheckColumns(sqlite3 db)
    {
        using var statement = SqliteCalls.Prepare(db, "SELECT name, type, \"notnull\", dflt_value, pk, hidden FROM pragma_table_xinfo('progress') ORDER BY cid;");
        int index = 0;
        while (SqliteCalls.Step(db, statement))
        {
            bool matches = index < Columns.Length
                && SqliteCalls.Text(statement, 0) == Columns[index].Name
                && (SqliteCalls.Text(statement, 1) ?? "") == Columns[index].Type
                && raw.sqlite3_column_int64(statement, 2) == Columns[index].NotNull
                && raw.sqlite3_column_type(statement, 3) == raw.SQLITE_NULL
                && raw.sqlite3_column_int64(statement, 4) == Columns[index].Key
                && raw.sqlite3_column_int64(statement, 5) == 0;
            if (!matches)
                throw new UnusableProgressFileException($"its progress table has an unexpected column {index} ('{LogText.Value(SqliteCalls.Text(statement, 0))}')");
            index++;
        }

        if (index != Columns.Length)
            throw new UnusableProgressFileException($"its progress table has {index} columns instead of {Columns.Length}");
    }

    private static string Describe(List<(string Type, string Name, string Table, string Sql)> objects) =>
        objects.Count == 0
            ? "no tables"
            : string.Join("; ", objects.Take(4).Select(o => $"{o.Type} '{LogText.Value(o.Name, 40)}': {LogText.Value(o.Sql, 100)}"))
              + (objects.Count > 4 ? $"; {objects.Count - 4} more" : "");
}
