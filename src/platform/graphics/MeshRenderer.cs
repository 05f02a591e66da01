namespace Moltra.Platform;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Visual
{
    /// <summary>The weight at which a blend shape is shown in full.</summary>
    public const float FullWeight = 100;

    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Colours the mesh's unpainted parts. It is shared, not copied: changing it changes every renderer that has it.</summary>
    public Material Material { get; set; } = new();

    public bool CastsShadows { get; set; } = true;

    /// <summary>From 0 to <see cref="FullWeight"/>; see <see cref="Mesh.WithBlendShape"/>.</summary>
    public float BlendShapeWeight { get; set; }

    public override Extent LocalExtent => Mesh.Extent;

    internal override void Submit(DrawList list) =>
        list.Add(BlendShapeWeight > 0 ? Mesh.Blended(BlendShapeWeight / FullWeight) : Mesh, Material, WorldMatrix, WorldExtent, Color.White,
            CastsShadows);
}
