using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Moltra.Platform;

/// <summary>A box grown by a radius, placed in space. It describes boxes, spheres and capsules alike.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    const float Tolerance = 1e-3f;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public bool IsSphere => HalfSize.LengthSquared() < Tolerance * Tolerance;

    public JBoundingBox Bounds
    {
        get
        {
            var box = Box;
            return new JBoundingBox(box.Min, box.Max);
        }
    }

    /// <summary>The box along the axes of the world that holds it.</summary>
    public Extent Box
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector3.Abs(turn.X.AsVector3()) * HalfSize.X
                + Vector3.Abs(turn.Y.AsVector3()) * HalfSize.Y
                + Vector3.Abs(turn.Z.AsVector3()) * HalfSize.Z
                + new Vector3(Radius);
            return new Extent(Center - reach, Center + reach);
        }
    }

    /// <summary>This volume, given relative to a frame, in the space in which the frame lies.</summary>
    public Volume OutOf(Vector3 origin, Quaternion turn) =>
        this with { Center = origin + Vector3.Transform(Center, turn), Rotation = turn * Rotation };

    public Volume Into(Vector3 origin, Quaternion turn)
    {
        var back = Quaternion.Conjugate(turn);
        return this with { Center = Vector3.Transform(Center - origin, back), Rotation = back * Rotation };
    }

    public bool IsNear(in Volume other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(HalfSize, other.HalfSize) + MathF.Abs(Radius - other.Radius) < Tolerance
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 1 - 1e-6f;

    /// <summary>The nearest point of the box alone, before it is grown by the radius.</summary>
    public Vector3 ClosestCorePoint(Vector3 point) => ToWorld(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        var distance = Vector3.Distance(point, core);
        return distance <= Radius + Tolerance ? point : Vector3.Lerp(core, point, Radius / distance);
    }

    public bool Overlaps(in Volume other)
    {
        if (other.IsSphere)
            return Vector3.Distance(ClosestCorePoint(other.Center), other.Center) <= Radius + other.Radius;
        if (IsSphere) return other.Overlaps(this);

        // Far from the origin, single precision is too coarse for the iteration: work around this volume's centre.
        var near = this with { Center = Vector3.Zero };
        var far = other with { Center = Vector3.Zero };
        return NarrowPhase.Overlap(near, far, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>
    /// How far a point lies inside, seen from above: across the ground, to the nearest side. It is below zero outside, by the
    /// distance to the volume.
    /// </summary>
    public float DepthAcross(Vector3 point)
    {
        var beyond = Vector3.Abs(ToLocal(point)) - HalfSize;
        var outside = new Vector2(MathF.Max(beyond.X, 0), MathF.Max(beyond.Z, 0)).Length();
        return Radius - outside - MathF.Min(MathF.Max(beyond.X, beyond.Z), 0);
    }

    /// <summary>The shortest move that takes a sphere out of this volume; zero when they do not overlap.</summary>
    public Vector3 PushOut(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var away = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        var distance = away.Length();
        var clearance = radius + Radius;
        if (distance >= clearance) return Vector3.Zero;
        if (distance > Tolerance * Tolerance) return Vector3.Transform(away * (clearance / distance - 1), Rotation);

        var depth = HalfSize - Vector3.Abs(local);
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? Vector3.UnitX : depth.Y <= depth.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Transform(Vector3.CopySign(axis * (depth + new Vector3(clearance)), local), Rotation);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Rotation.IsIdentity
            ? Vector3.CopySign(HalfSize, towards)
            : Vector3.Transform(Vector3.CopySign(HalfSize, Vector3.Transform(towards, Quaternion.Conjugate(Rotation))), Rotation);
        if (Radius > 0 && towards.Length() is > 0 and var length) corner += towards / length * Radius;
        result = Center + corner;
    }

    public void GetCenter(out JVector point) => point = Center;

    Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    Vector3 ToWorld(Vector3 point) => Center + Vector3.Transform(point, Rotation);
}
