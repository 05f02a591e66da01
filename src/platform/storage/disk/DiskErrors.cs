using Microsoft.Data.Sqlite;

namespace Moltra.Platform;

/// <summary>What a full, failing or forbidden disk throws, as opposed to a fault of ours.</summary>
public static class DiskErrors
{
    const int SqliteFull = 13;
    const int SqliteReadOnly = 8;
    const int SqliteNoPermission = 3;
    const int SqliteCannotOpen = 14;

    // The codes of the system, as an IOException carries them: errno on Unix, an HRESULT on Windows.
    const int NoSpace = 28;
    const int OverQuota = 122;
    const int ReadOnlyFileSystem = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtected = unchecked((int)0x80070013);

    public static bool Include(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>What an error of <see cref="Include"/> means for saving.</summary>
    public static StoreTrouble Classify(Exception error) => (error as SqliteException ?? error.InnerException as SqliteException, error) switch
    {
        ({ SqliteErrorCode: SqliteFull }, _) => StoreTrouble.DiskFull,
        ({ SqliteErrorCode: SqliteReadOnly or SqliteNoPermission or SqliteCannotOpen }, _) => StoreTrouble.ReadOnly,
        (_, UnauthorizedAccessException or UnwritableStoreException) => StoreTrouble.ReadOnly,
        (_, IOException { HResult: NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull }) => StoreTrouble.DiskFull,
        (_, IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected }) => StoreTrouble.ReadOnly,
        _ => StoreTrouble.Refused,
    };
}
