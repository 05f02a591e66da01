namespace Moltra.Platform;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Color">Red, green and blue, from 0 to 1.</param>
/// <param name="Tint">1 where the material's colour multiplies <paramref name="Color"/>, 0 where the corner keeps its own.</param>
/// <param name="Gloss">Added to the material's.</param>
/// <param name="Emission">Added to the material's.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Color, float Tint, float Gloss, float Emission);
