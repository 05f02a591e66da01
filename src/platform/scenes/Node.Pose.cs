/*
 * Stores a node's pose relative to its parent and derives the world matrix and rotation from it on
 * demand. Local setters mark the branch stale through Invalidate, and the first read of a world
 * value calls Recompute, which brings the ancestors up to date as well. World setters convert
 * their value into the parent's space and go through the local setters.
 */
namespace Moltra.Platform;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) return;
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>
    /// Stored as given. The inverse transforms use the conjugate as the inverse, which holds only
    /// for a unit quaternion.
    /// </summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation) return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles { get => localRotation.ToAngles(); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>
    /// Under an unturned parent at x 10 with scale 2, setting world x 14 stores local x (14 - 10) /
    /// 2 = 2.
    /// </summary>
    public Vector3 Position { get => LocalToWorld.Translation; set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left to leave
        // the local part.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles { get => Rotation.ToAngles(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales up the tree: exact unless a turned node hangs under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>For row vectors, as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Applies rotation only, so scale does not change the direction's length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>An axis that is scaled to nothing is treated as unscaled.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // The outermost ancestor is undone first, then each level down to this node. A level
        // reverses Recompute's order: position, rotation, scale. With local x 1 and scale 2,
        // parent-space x 5 becomes 4, then 2.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)), localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        vector / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    /// <summary>
    /// Must run while Parent is still the old one, as the right-hand side reads the world pose
    /// through it. All three values are computed before any is stored. The fields are written
    /// directly, so the caller has to call Invalidate afterwards, as SetParent does.
    /// </summary>
    void ExpressPoseIn(Node parent) => (localPosition, localRotation, localScale) = (
        parent.InverseTransformPoint(Position),
        Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * Rotation),
        Unscale(WorldScale, parent.WorldScale));

    void Recompute()
    {
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            // Reading LocalToWorld also refreshes the parent, which is why the next line can use
            // its worldRotation field directly. Keep this order.
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }

        stale = false;
    }

    // Everything below a stale node is stale, which is why a branch that nobody reads costs nothing to move.
    void Invalidate()
    {
        // Recompute refreshes the ancestors first, so a fresh node never hangs below a stale one,
        // and the walk can stop here.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
        foreach (var component in components)
            if (component.IsLive) component.OnMoved();
    }
}
