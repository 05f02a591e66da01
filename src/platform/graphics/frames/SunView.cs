namespace Moltra.Platform;

/// <summary>The box, seen from the sun, in which shadows are worked out.</summary>
/// <param name="ViewProjection">Takes a row vector from the world to the shadow map's clip space.</param>
/// <param name="Size">The box's width, height and depth in world units.</param>
public readonly record struct SunView(Matrix4x4 ViewProjection, Vector3 Size)
{
    /// <summary>
    /// The box moves in whole pixels of a map this wide (or any multiple), so that shadows do not shimmer as the camera moves.
    /// </summary>
    const float SnapSteps = 512;

    const float SizeStep = 2;
    const float DefaultFocus = 30;

    /// <summary>Fits the box around the floor in view and what stands on it.</summary>
    internal static SunView Fit(Camera camera, Lighting lighting)
    {
        var sun = Vector3.Normalize(lighting.SunDirection);
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(default, sun, MathF.Abs(sun.Z) < 0.7f ? Vector3.UnitZ : Vector3.UnitY);
        var eye = camera.Node.Position;
        var focus = MathF.Min(DistanceToFloor(camera.RayThrough(0, 0), DefaultFocus), Camera.FarPlane / 2);

        var box = Extent.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.RayThrough(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var reach = MathF.Min(DistanceToFloor(ray, float.MaxValue), 2.2f * focus);
            box = box.Including(Vector3.Transform(eye + ray * reach * 1.08f, toSunSpace));
            box = box.Including(Vector3.Transform(eye + ray * reach * 0.75f, toSunSpace));
        }

        var size = Vector3.Round((box.Size + new Vector3(0, 0, 2 * lighting.ShadowReach)) / SizeStep,
            MidpointRounding.ToPositiveInfinity) * SizeStep;
        var center = Vector3.Round(box.Center / size * SnapSteps) * size / SnapSteps;
        return new SunView(toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / size), size);

        float DistanceToFloor(Vector3 ray, float whenMissed) =>
            -Plane.DotCoordinate(lighting.Floor, eye) / Plane.DotNormal(lighting.Floor, ray) is > Camera.NearPlane and var distance
                ? distance : whenMissed;
    }
}
