namespace Moltra.World;

/// <summary>The bounce with which things of the surface come and go.</summary>
public static class Pops
{
    /// <summary>Shows the node and grows it from nothing, overshooting a little.</summary>
    public static Tween PopIn(this Node node, Vector3 scale, float seconds)
    {
        node.LocalScale = Vector3.Zero;
        node.SetActive(true);
        return node.ScaleTo(scale, seconds).With(Ease.OutBack);
    }

    /// <inheritdoc cref="PopIn(Node, Vector3, float)"/>
    public static Tween PopIn(this Node node, float seconds) => node.PopIn(Vector3.One, seconds);

    /// <summary>Shrinks the node to nothing, then hides it.</summary>
    public static Tween PopOut(this Node node, float seconds) =>
        node.ScaleTo(0, seconds).With(Ease.InBack).OnComplete(() => node.SetActive(false));
}
