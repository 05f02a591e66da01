namespace Moltra.Platform;

/// <summary>One copy of a mesh in a frame, laid out as the graphics card reads it.</summary>
/// <param name="ToWorldX">Dotted with a point of the mesh (and 1), gives its world X.</param>
/// <param name="ToWorldY">The same for Y.</param>
/// <param name="ToWorldZ">The same for Z.</param>
/// <param name="Color">The material's.</param>
/// <param name="Finish">Gloss, emission, the share of a turn that is cut out, and the share of its picture that has scrolled by.</param>
public readonly record struct MeshInstance(Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Color, Vector4 Finish);
