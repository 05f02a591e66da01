namespace Moltra.Ui;

/// <summary>How boxes and buttons arrive and leave.</summary>
public static class Popping
{
    public const float Seconds = 0.2f;

    /// <summary>Grows to full size with an overshoot, in place of whatever the node was doing.</summary>
    public static Tween PopIn(this Node node, float from = 0, float seconds = Seconds)
    {
        node.KillTweens();
        return node.Scaled(from).ScaleTo(1, seconds).With(Ease.OutBack);
    }

    public static Tween PopOut(this Node node, float to = 0, float seconds = Seconds)
    {
        node.KillTweens();
        return node.ScaleTo(to, seconds).With(Ease.InBack);
    }
}
