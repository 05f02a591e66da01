namespace Moltra.Playtest;

/// <summary>Tells, triangle by triangle, whether the opaque meshes of a frame stand between the camera and a text.</summary>
sealed class Occluders
{
    /// <summary>Where on its letters a text is looked at, as shares of their rectangle.</summary>
    static readonly Vector2[] Samples = [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>World units short of the text where the line of sight stops, so that what it stands on does not count.</summary>
    const float Clearance = 0.05f;

    /// <summary>Whether anything opaque hides one of its sample points.</summary>
    public bool Hide(DrawList frame, Vector3 eye, Text3D text)
    {
        var toWorld = text.Node.LocalToWorld;
        foreach (var share in Samples)
        {
            var point = Vector3.Transform(new Vector3(text.Letters.At(share), 0), toWorld);
            if (IsHidden(frame, eye, point)) return true;
        }

        return false;
    }

    static bool IsHidden(DrawList frame, Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        var length = way.Length() - Clearance;
        if (length <= 0) return false;
        way /= way.Length();
        foreach (var batch in frame.Opaque.Batches)
        {
            var mesh = batch.Key.Mesh;
            foreach (var instance in batch.Instances)
            {
                var matrix = ToWorld(instance);
                if (!Crosses(mesh.Extent.Transformed(matrix), eye, way, length)) continue;
                if (CrossesATriangle(mesh, matrix, eye, way, length)) return true;
            }
        }

        return false;
    }

    static Matrix4x4 ToWorld(in MeshInstance instance) => Matrix4x4.Transpose(new Matrix4x4(
        instance.ToWorldX.X, instance.ToWorldX.Y, instance.ToWorldX.Z, instance.ToWorldX.W,
        instance.ToWorldY.X, instance.ToWorldY.Y, instance.ToWorldY.Z, instance.ToWorldY.W,
        instance.ToWorldZ.X, instance.ToWorldZ.Y, instance.ToWorldZ.Z, instance.ToWorldZ.W,
        0, 0, 0, 1));

    /// <summary>Whether the segment from the eye, that long along the way, passes through the box.</summary>
    static bool Crosses(in Extent box, Vector3 eye, Vector3 way, float length)
    {
        var (near, far) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(way[axis]) < 1e-6f)
            {
                if (eye[axis] < box.Min[axis] || eye[axis] > box.Max[axis]) return false;
                continue;
            }

            var (a, b) = ((box.Min[axis] - eye[axis]) / way[axis], (box.Max[axis] - eye[axis]) / way[axis]);
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
            if (near > far) return false;
        }

        return true;
    }

    static bool CrossesATriangle(Mesh mesh, in Matrix4x4 matrix, Vector3 eye, Vector3 way, float length)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, matrix);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, matrix);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, matrix);
            if (Hit(a, b, c, eye, way) is > 0 and var distance && distance < length) return true;
        }

        return false;
    }

    /// <summary>Möller and Trumbore's test: how far along the way the triangle lies, or none.</summary>
    static float? Hit(Vector3 a, Vector3 b, Vector3 c, Vector3 eye, Vector3 way)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, across);
        if (Math.Abs(determinant) < 1e-9f) return null;
        var toEye = eye - a;
        var u = Vector3.Dot(toEye, across) / determinant;
        if (u is < 0 or > 1) return null;
        var up = Vector3.Cross(toEye, ab);
        var v = Vector3.Dot(way, up) / determinant;
        if (v < 0 || u + v > 1) return null;
        return Vector3.Dot(ac, up) / determinant;
    }
}
