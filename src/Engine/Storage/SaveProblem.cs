using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>A failure to save a store's changes (settings, game records): its kind, for a notice in the user's language, and the detail, for the log.</summary>
public sealed record SaveProblem(SaveProblemKind Kind, string Detail)
{
    private const int SqliteReadOnly = 8;
    private const int SqliteReadOnlyDbMoved = 1032;
    private const int SqlitePermission = 3;
    private const int SqliteAuthorization = 23;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteFull = 13;

    /// <summary>The kind in a few English words, for log lines.</summary>
    public string Summary => Kind switch
    {
        SaveProblemKind.ReadOnly => "the file is read-only",
        SaveProblemKind.DiskFull => "the disk is full",
        SaveProblemKind.Locked => "another program holds the file locked",
        SaveProblemKind.Removed => "the file was removed",
        _ => "the file cannot be written",
    };

    /// <summary>Classifies a failed write to the database at <paramref name="path"/>.</summary>
    public static SaveProblem Of(Exception e, string path)
    {
        var detail = e is SqliteException sqlite ? sqlite.Message.TrimEnd('.') : e.Message;
        if (e is UnauthorizedAccessException) return new(SaveProblemKind.ReadOnly, detail);
        if (e is not SqliteException s) return new(SaveProblemKind.Failed, detail);
        if (s.SqliteExtendedErrorCode == SqliteReadOnlyDbMoved || !File.Exists(path)) return new(SaveProblemKind.Removed, detail);
        var kind = s.SqliteErrorCode switch
        {
            SqliteReadOnly or SqlitePermission or SqliteAuthorization => SaveProblemKind.ReadOnly,
            SqliteFull => SaveProblemKind.DiskFull,
            SqliteBusy or SqliteLocked => SaveProblemKind.Locked,
            _ => SaveProblemKind.Failed,
        };
        return new(kind, detail);
    }
}
