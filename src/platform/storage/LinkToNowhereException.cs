namespace Moltra.Platform;

/// <summary>A link that leads nowhere stands where the game keeps a file or a folder; it is left as it is.</summary>
public sealed class LinkToNowhereException(string path)
    : IOException(
        $"{path} is {FileKinds.DescribeNowhere(path)}. It is left as it is, so that once it leads somewhere again, such as to a drive "
        + "that is connected again, the game goes on from it.")
{
    public string Path { get; } = path;
}
