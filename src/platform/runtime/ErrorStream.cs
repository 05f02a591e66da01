namespace Moltra.Platform;

/// <summary>
/// Standard error, which can fail as any file can: on a full disk, closed, or gone with its reader. A text that it does not take is
/// dropped, as nothing is left to say so on; the game goes on.
/// </summary>
public static class ErrorStream
{
    public static void WriteLine(string line) => Write(null, line + "\n");

    /// <param name="stream">What stands for standard error; by default, standard error itself, which is made at its first use.</param>
    public static void Write(TextWriter? stream, string text)
    {
        try
        {
            stream ??= Console.Error;
            stream.Write(text);
            stream.Flush();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or NotSupportedException or UnauthorizedAccessException)
        {
        }
    }
}
