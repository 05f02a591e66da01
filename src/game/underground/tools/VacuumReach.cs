namespace Moltra.Underground;

/// <summary>
/// What the vacuum can take at one rope length: whatever lies within its nozzle's reach of some place where the rope and the side
/// limits let it hang. The tools loosen no block whose middle lies beyond it, so that all they cut can be taken where it falls, and
/// the free rope counts nothing beyond it.
/// </summary>
/// <param name="Anchor">Where the rope is tied, in the world.</param>
/// <param name="NozzleReach">How far from the vacuum's middle its nozzle sucks, when turned that way.</param>
public readonly record struct VacuumReach(Vector3 Anchor, float RopeLength, float NozzleReach)
{
    /// <summary>Whether the middle of something at that point of the world would be taken.</summary>
    public bool Holds(Vector3 point) => DistanceFromHangingRoom(point) <= NozzleReach;

    /// <summary>Whether a loose piece would be taken: the nozzle need only touch it, so it may lie as far beyond as it is thick.</summary>
    public bool Takes(VacuumTarget piece)
    {
        var size = piece.BoxCollider.Size * piece.Node.LocalScale;
        return DistanceFromHangingRoom(piece.Node.Position) <= NozzleReach + MathF.Min(size.X, size.Y) / 2;
    }

    /// <summary>Whether all of a ball would be taken, as what a stone or an ore holds must be before it bursts.</summary>
    public bool HoldsAll(Vector3 center, float radius)
    {
        if (radius <= NozzleReach) return DistanceFromHangingRoom(center) <= NozzleReach - radius;

        // A ball wider than the reach is held where it lies that much inside the room.
        var (inset, offset) = (radius - NozzleReach, (center - Anchor).AsVector2());
        return offset.Length() <= RopeLength - inset && MathF.Abs(offset.X) <= UndergroundTool.SideLimit - inset;
    }

    /// <summary>How far a point lies from the nearest place where the vacuum can hang: 0 within them.</summary>
    public float DistanceFromHangingRoom(Vector3 point)
    {
        var offset = (point - Anchor).AsVector2();
        var side = UndergroundTool.SideLimit;
        var radial = offset.Length();
        if (radial <= RopeLength && MathF.Abs(offset.X) <= side) return 0;

        // The room is a disc cut by two upright lines: the nearest place lies on its arc, on a line or at a corner.
        var best = float.MaxValue;
        if (radial > RopeLength && MathF.Abs(offset.X * RopeLength / radial) <= side) best = radial - RopeLength;
        var clamped = offset with { X = Math.Clamp(offset.X, -side, side) };
        if (clamped.Length() <= RopeLength) best = MathF.Min(best, Vector2.Distance(offset, clamped));
        if (RopeLength >= side)
        {
            var depth = MathF.Sqrt(RopeLength * RopeLength - side * side);
            foreach (var corner in new Vector2[] { new(side, -depth), new(-side, -depth), new(side, depth), new(-side, depth) })
                best = MathF.Min(best, Vector2.Distance(offset, corner));
        }

        return best;
    }
}
