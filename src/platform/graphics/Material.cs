namespace Moltra.Platform;

/// <summary>
/// How a mesh is coloured and lit. Materials can be changed, so each run builds its own; having many costs no draw calls,
/// as only <see cref="Picture"/> and transparency keep renderers of one mesh apart.
/// </summary>
public sealed class Material
{
    /// <summary>
    /// Degrees cut out of the mesh around its Y axis; what is left grows clockwise from +Z as the value falls from 360 to 0.
    /// </summary>
    public const string ArcProperty = "_Arc2";

    public Material() { }

    public Material(Color color) => Color = color;

    /// <summary>Colours the unpainted parts of the mesh. An alpha below 1 makes the whole mesh transparent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 (lit and shadowed) to 1 (shown in its plain colour).</summary>
    public float Emission { get; set; }

    /// <summary>Shown in its plain colour, and casts no shadow.</summary>
    public bool Unlit { get; init; }

    /// <summary>A picture that is repeated over the mesh, laid on each face along the nearest axis.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>Units covered by one repeat of the picture, which is centred on the origin.</summary>
    public float PictureSize { get; init; } = 1;

    /// <summary>Lays the picture in world space rather than the mesh's own, so that it runs on from one object to the next.</summary>
    public bool PictureInWorld { get; init; }

    /// <summary>Units a second at which the picture travels along +Z (up on walls), as on a conveyor belt.</summary>
    public float Scroll { get; set; }

    /// <summary>See <see cref="ArcProperty"/>.</summary>
    public float Arc { get; set; }

    public Material Copy() => (Material)MemberwiseClone();

    public float GetFloat(string property) => property == ArcProperty ? Arc : throw Unknown(property);

    public void SetFloat(string property, float value) => Arc = property == ArcProperty ? value : throw Unknown(property);

    static ArgumentException Unknown(string property) => new($"A material has no property '{property}'.", nameof(property));
}
