namespace Chatterpup.Engine.Storage;

/// <summary>Why stored settings or game records could not reach the disk, in terms a person can act on.</summary>
public enum SaveProblemKind
{
    /// <summary>The file or its folder is write-protected.</summary>
    ReadOnly,

    /// <summary>The disk (or the user's quota) has no room left.</summary>
    DiskFull,

    /// <summary>Another program holds the file's write lock.</summary>
    Locked,

    /// <summary>The file was deleted or moved while the app had it open.</summary>
    Removed,

    /// <summary>Any other failure to write.</summary>
    Failed,
}
