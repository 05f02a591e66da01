namespace Moltra.Platform;

/// <summary>What a full, failing or forbidden disk throws, as opposed to a fault of ours.</summary>
public static class DiskErrors
{
    public static bool Include(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;
}
