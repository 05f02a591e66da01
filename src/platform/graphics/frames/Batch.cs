namespace Moltra.Platform;

/// <summary>What the copies in one draw call have in common.</summary>
/// <param name="IsFigure">The copies have a silhouette, so that where they are seen the silhouettes of others do not show.</param>
public readonly record struct BatchKey(Mesh Mesh, Sprite? Picture, float PictureSize, bool PictureInWorld, bool HasArc, bool IsFigure);

/// <summary>Copies of one mesh that are drawn in one call.</summary>
public sealed class Batch
{
    public BatchKey Key { get; internal set; }
    public List<MeshInstance> Instances { get; } = [];
}
