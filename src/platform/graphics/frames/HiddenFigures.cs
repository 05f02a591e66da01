namespace Moltra.Platform;

/// <summary>
/// Finds the parts of figures that something opaque may stand in front of in this frame, by their boxes alone, so that the
/// silhouettes of the others need not be drawn. It errs only towards "may": a part that it lets go is hidden nowhere.
/// </summary>
sealed class HiddenFigures
{
    readonly List<(Extent Extent, float Nearest)> occluders = [];
    readonly List<Rectangle?> occluderRects = [];
    readonly List<(Extent Extent, BatchKey Key, MeshInstance Instance)> parts = [];
    Matrix4x4 viewProjection;
    Vector3 eye;
    Vector3 forward;

    /// <summary>A box's reach on the screen, from -1 to 1 each way; everywhere if it reaches behind the camera.</summary>
    readonly record struct Rectangle(Vector2 Min, Vector2 Max)
    {
        public static readonly Rectangle Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

        public bool Overlaps(in Rectangle other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }

    public void Begin(in Matrix4x4 viewProjection, Vector3 eye, Vector3 forward)
    {
        (this.viewProjection, this.eye, this.forward) = (viewProjection, eye, forward);
        occluders.Clear();
        occluderRects.Clear();
        parts.Clear();
    }

    public void AddOccluder(in Extent extent)
    {
        occluders.Add((extent, DepthsOf(extent).Nearest));
        occluderRects.Add(null);
    }

    public void AddPart(in Extent extent, in BatchKey key, in MeshInstance instance) => parts.Add((extent, key, instance));

    /// <summary>
    /// Fills the list with the parts that may be hidden, in batches of the order that all of them would have had: where parts
    /// of a figure overlap, the batch drawn first shows.
    /// </summary>
    public void Sort(BatchList silhouettes)
    {
        foreach (var (extent, key, instance) in parts)
        {
            if (MayBeHidden(extent)) silhouettes.Gather(key, instance);
            else silhouettes.Reserve(key);
        }

        silhouettes.DropEmpty();
    }

    bool MayBeHidden(in Extent part)
    {
        var farthest = DepthsOf(part).Farthest;
        Rectangle? partRect = null;
        for (var index = 0; index < occluders.Count; index++)
        {
            var (occluder, nearest) = occluders[index];
            if (nearest >= farthest || IsBeyondAPlane(occluder, part)) continue;
            partRect ??= RectOf(part);
            var rect = occluderRects[index] ??= RectOf(occluder);
            if (rect.Overlaps(partRect.Value)) return true;
        }

        return false;
    }

    /// <summary>How far ahead of the camera a box begins and ends.</summary>
    (float Nearest, float Farthest) DepthsOf(in Extent extent)
    {
        var center = Vector3.Dot(extent.Center - eye, forward);
        var reach = Vector3.Dot(Vector3.Abs(forward), extent.Size / 2);
        return (center - reach, center + reach);
    }

    /// <summary>
    /// Whether a plane of the occluder's box has it on one side and the part and the camera on the other, as the ground has
    /// what stands on it: no line of sight to the part then crosses the occluder.
    /// </summary>
    bool IsBeyondAPlane(in Extent occluder, in Extent part)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (occluder.Max[axis] <= part.Min[axis] && eye[axis] > occluder.Max[axis]) return true;
            if (occluder.Min[axis] >= part.Max[axis] && eye[axis] < occluder.Min[axis]) return true;
        }

        return false;
    }

    Rectangle RectOf(in Extent extent)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? extent.Min.X : extent.Max.X,
                (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
            if (clip.W <= Camera.NearPlane / 2) return Rectangle.Everywhere;
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return new Rectangle(min, max);
    }
}
