namespace Moltra.World;

/// <summary>A slot of a back-pack, <paramref name="Offset"/> world units above <paramref name="RefTransform"/>.</summary>
public readonly record struct BagPosInfo(Node Parent, Node RefTransform, float Offset)
{
    public Vector3 Position => RefTransform.Position + RefTransform.Up * Offset;
}
