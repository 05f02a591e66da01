namespace Moltra.Tests;

/// <summary>Things that can stand where the game keeps a file or a folder, none of them what it expects.</summary>
static class Obstacles
{
    public const string Pipe = "a named pipe";

    /// <summary>A link to a device of the test's own folder, or, where the test may make no device, to a named pipe there.</summary>
    public const string Device = "a link to a device";
    public const string Folder = "a folder";
    public const string Nowhere = "a link to nowhere";
    public const string LinkToAFile = "a link to a file elsewhere";
    public const string File = "a regular file";

    /// <summary>What is damage in the place of a file; a link to nowhere is none, as what it leads to may come back.</summary>
    public static TheoryData<string> InPlaceOfAFile => [Pipe, Device, Folder];

    public static void Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Pipe:
                Assert.Equal(0, Programs.Run("mkfifo", path).Code);
                break;
            case Device:
                // Never one of the machine's own, as a guard that breaks may write over what the link leads to. It reads zeros without end.
                var device = path + ".device";
                if (!Environment.IsPrivilegedProcess || Programs.Run("mknod", device, "c", "1", "5").Code != 0)
                    Assert.Equal(0, Programs.Run("mkfifo", device).Code);
                System.IO.File.CreateSymbolicLink(path, device);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Nowhere:
                System.IO.File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case LinkToAFile:
                System.IO.File.WriteAllText(path + ".elsewhere", "not what was expected");
                System.IO.File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            default:
                System.IO.File.WriteAllText(path, "not what was expected");
                break;
        }
    }

    /// <summary>Runs a step that must not block on its own thread, and fails where it has not ended in time.</summary>
    public static void Within(Action step, int seconds = 30)
    {
        Exception? failure = null;
        var runner = new Thread(() =>
        {
            try
            {
                step();
            }
            catch (Exception error)
            {
                failure = error;
            }
        })
        { IsBackground = true };
        runner.Start();
        Assert.True(runner.Join(TimeSpan.FromSeconds(seconds)), $"The step had not ended after {seconds} s.");
        if (failure is not null) throw new AggregateException(failure);
    }
}
