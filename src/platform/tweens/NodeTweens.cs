/*
 * Wraps a node's properties in closures that read the start value and write each step, and hands
 * them to Tweens, which registers the tween at once and advances it every tick. The start is read
 * when the tween begins, after any delay, and not at the call. The node is also the tween's
 * target, so destroying it ends the motion.
 */
namespace Moltra.Platform;

/// <summary>Tweens of a node's position, rotation and scale.</summary>
public static class NodeTweens
{
    const int X = 0, Y = 1, Z = 2;

    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        Tweens.To(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween MoveXTo(this Node node, float to, float seconds) => node.MoveAxis(X, to, seconds);

    public static Tween MoveYTo(this Node node, float to, float seconds) => node.MoveAxis(Y, to, seconds);

    public static Tween MoveZTo(this Node node, float to, float seconds) => node.MoveAxis(Z, to, seconds);

    public static Tween LocalMoveTo(this Node node, Vector3 to, float seconds) =>
        Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween LocalMoveXTo(this Node node, float to, float seconds) => node.LocalMoveAxis(X, to, seconds);

    public static Tween LocalMoveYTo(this Node node, float to, float seconds) => node.LocalMoveAxis(Y, to, seconds);

    /// <summary>Follows a path of world positions at an even speed, which the ease then shapes.</summary>
    public static Tween MoveAlong(this Node node, BezierPath path, float seconds) =>
        Tweens.Progress(node, seconds, t => node.Position = path.At(t));

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateTo(this Node node, Quaternion to, float seconds) =>
        Tweens.To(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Turn);

    /// <summary>
    /// The angles become one rotation before the tween starts, so whole turns are lost: 270 degrees
    /// about one axis from rest turns 90 the other way, and 360 does not turn. SpinBy keeps them.
    /// </summary>
    public static Tween RotateTo(this Node node, Vector3 angles, float seconds) => node.RotateTo(Rotations.Euler(angles), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween LocalRotateTo(this Node node, Quaternion to, float seconds) =>
        Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Turn);

    public static Tween LocalRotateTo(this Node node, Vector3 angles, float seconds) =>
        node.LocalRotateTo(Rotations.Euler(angles), seconds);

    /// <summary>Turns about the node's own axes by the whole of these degrees, a full turn or more included.</summary>
    public static Tween SpinBy(this Node node, Vector3 degrees, float seconds) => Tweens.Start(node, seconds, () =>
    {
        // Read once, so that each step is computed from the start and rounding does not add up.
        var from = node.LocalRotation;
        // Scales the angles before converting them: at progress 0.5, 720 degrees stands at one
        // full turn, which blending two end rotations could not show.
        return t => node.LocalRotation = from * Rotations.Euler(degrees * t);
    });

    /// <summary>Shakes the local position, and ends where it began.</summary>
    public static Tween ShakePosition(this Node node, Shake shake, float seconds) =>
        shake.Start(node, seconds, () => node.LocalPosition, (rest, offset) => node.LocalPosition = rest + offset);

    /// <summary>Shakes the local rotation by degrees, and ends where it began.</summary>
    public static Tween ShakeRotation(this Node node, Shake shake, float seconds) =>
        shake.Start(node, seconds, () => node.LocalRotation, (rest, offset) => node.LocalRotation = rest * Rotations.Euler(offset));

    /// <summary>
    /// The setter reads the position afresh at each write and replaces one element, so tweens of
    /// different axes can run together without undoing each other.
    /// </summary>
    static Tween MoveAxis(this Node node, int axis, float to, float seconds) =>
        Tweens.To(node, () => node.Position[axis], value => node.Position = node.Position.WithElement(axis, value), to, seconds);

    /// <summary>
    /// From (1, 2, 3), moving X to 5 writes (3, 2, 3) at progress 0.5, if nothing else moves the
    /// node.
    /// </summary>
    static Tween LocalMoveAxis(this Node node, int axis, float to, float seconds) => Tweens.To(
        node, () => node.LocalPosition[axis], value => node.LocalPosition = node.LocalPosition.WithElement(axis, value), to, seconds);

    /// <summary>
    /// Slerp flips the sign of one end when their dot product is negative, which gives the shorter
    /// arc. It does not clamp t, so back eases can swing past the target; normalizing keeps the
    /// result at unit length.
    /// </summary>
    static Quaternion Turn(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
