namespace Moltra.Platform;

/// <summary>The part of the world that a view-projection matrix keeps.</summary>
sealed class ClipSpace
{
    /// <summary>Takes the depths 0 to 1 of the standard library's projections to OpenGL's -1 to 1.</summary>
    public static readonly Matrix4x4 FromUnitDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly Vector4[] planes = new Vector4[6];

    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>Whether a box may reach inside, anywhere along a sweep from where it is.</summary>
    public bool Touches(in Extent extent, Vector3 sweep = default)
    {
        var center = new Vector4(extent.Center, 1);
        var half = new Vector4(extent.Size / 2, 0);
        var way = new Vector4(sweep, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) + MathF.Max(0, Vector4.Dot(plane, way)) < 0)
                return false;
        }

        return true;
    }
}
