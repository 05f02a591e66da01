namespace Moltra.Platform;

enum PosePart { Position, Angles, Scale }

/// <summary>One part of one node's pose that an animator owns; the parts that no clip names stay free for others to set.</summary>
sealed class PoseChannel(Node node, PosePart part)
{
    readonly Vector3 restPosition = node.LocalPosition;
    readonly Quaternion restRotation = node.LocalRotation;
    readonly Vector3 restScale = node.LocalScale;
    Vector3 written;

    public PosePart Part => part;

    public bool Is(Node other, PosePart otherPart) => node == other && part == otherPart;

    public void Write(Vector3 offset)
    {
        if (offset == written || node.IsDestroyed) return;
        written = offset;
        if (part == PosePart.Position) node.LocalPosition = restPosition + offset;
        else if (part == PosePart.Angles) node.LocalRotation = restRotation * Rotations.Euler(offset);
        else node.LocalScale = restScale * (Vector3.One + offset);
    }
}
