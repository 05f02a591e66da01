namespace Moltra.Platform;

/// <summary>What the copies in one draw call have in common.</summary>
/// <param name="IsFigure">The copies belong to figures that have silhouettes; where they are seen, no silhouette shows.</param>
public readonly record struct BatchKey(Mesh Mesh, Sprite? Picture, float PictureSize, bool PictureInWorld, bool HasArc, bool IsFigure);

/// <summary>Copies of one mesh that are drawn in one call.</summary>
public sealed class Batch
{
    public BatchKey Key { get; internal set; }
    public List<MeshInstance> Instances { get; } = [];
}
