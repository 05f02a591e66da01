namespace Moltra.Sdk;

/// <summary>Plays a sequence of pictures over and over on the image of its node, in place of a video.</summary>
public sealed class PictureLoop : Component
{
    const float SecondsPerPicture = 0.6f;

    public IReadOnlyList<Sprite> Clip { get; set; } = [];

    public void Play()
    {
        Stop();
        if (Clip.Count > 0) Run(Frames());
    }

    public void Stop() => StopAllTasks();

    IEnumerable<Wait> Frames()
    {
        for (var frame = 0; ; frame++)
        {
            Node.Require<Image>().Sprite = Clip[frame % Clip.Count];
            yield return Wait.Seconds(SecondsPerPicture);
        }
    }
}
