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

    /// <summary>
    /// Where something else hides the mesh, it shows through in this colour, so that the people of the world are never lost from
    /// view. None for everything else. What hangs below such a mesh, as a carried stack does, counts as part of the figure:
    /// it hides none of the figure, and shows no silhouette of its own.
    /// </summary>
    public Color? Silhouette { get; set; }

    /// <summary>
    /// Drawn over the whole world, as a pointer must be that shows the way: no building, machine or carried stack hides it.
    /// Only opaque meshes can be; they still hide their own far side.
    /// </summary>
    public bool IsDrawnOnTop { get; set; }

    /// <summary>From 0 to <see cref="FullWeight"/>; see <see cref="Mesh.WithBlendShape"/>.</summary>
    public float BlendShapeWeight { get; set; }

    public override Extent LocalExtent => Mesh.Extent;

    /// <summary>As of the last filing, it hangs below a mesh that has a silhouette.</summary>
    bool IsCarried { get; set; }

    internal override void Submit(DrawList list) =>
        list.Add(BlendShapeWeight > 0 ? Mesh.Blended(BlendShapeWeight / FullWeight) : Mesh, Material, WorldMatrix, WorldExtent, Color.White.WithAlpha(Opacity),
            CastsShadows, Silhouette, IsCarried, IsDrawnOnTop);

    internal override void Filed()
    {
        IsCarried = false;
        for (var node = Node.Parent; node != null && !IsCarried; node = node.Parent)
            IsCarried = node.Get<MeshRenderer>() is { Silhouette: not null };
    }
}
