namespace Moltra.Platform;

/// <summary>Looks along its node's +Z. The world is drawn through the camera that was enabled last.</summary>
public sealed class Camera : Component
{
    public const float NearPlane = 1;
    public const float FarPlane = 300;

    public static Camera? Main => Stage.Current.Cameras.LastOrDefault();

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Nothing further ahead than this is drawn.</summary>
    public float Range { get; set; } = FarPlane;

    public int PixelWidth => (int)Display.Width;
    public int PixelHeight => (int)Display.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The tangent of half the angle from the bottom of the screen to its top.</summary>
    float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Takes a row vector from the world to OpenGL's clip space.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(HalfHeight), Aspect, NearPlane, Range)
        * ClipSpace.FromUnitDepth;

    /// <summary>Pixels from the bottom left of the screen, and in Z the distance ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var depth = clip.W == 0 ? float.Epsilon : clip.W;
        return new Vector3((clip.X / depth + 1) / 2 * PixelWidth, (clip.Y / depth + 1) / 2 * PixelHeight, clip.W);
    }

    /// <summary>A cheap, generous test of whether anything within that distance of a point can be in view.</summary>
    public bool MaySee(Vector3 point, float reach)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var halfHeight = (local.Z + reach) * HalfHeight;
        return Math.Abs(local.Y) - reach < halfHeight && Math.Abs(local.X) - reach < halfHeight * Aspect;
    }

    /// <summary>The way from the camera through a point of the screen (-1 to 1 on each axis), scaled to reach one unit ahead.</summary>
    public Vector3 RayThrough(float x, float y) =>
        Node.Forward + (Node.Right * x * Aspect + Node.Up * y) * HalfHeight;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
