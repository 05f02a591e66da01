namespace Moltra.Platform;

/// <summary>What the copies in one draw call have in common.</summary>
public readonly record struct BatchKey(Mesh Mesh, Sprite? Picture, float PictureSize, bool PictureInWorld, bool HasArc);

/// <summary>Copies of one mesh that are drawn in one call.</summary>
public sealed class Batch
{
    public BatchKey Key { get; internal set; }
    public List<MeshInstance> Instances { get; } = [];
}
