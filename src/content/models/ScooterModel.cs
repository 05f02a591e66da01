using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The testers' scooter, facing +Z, in the three pieces that its driving model turns.</summary>
public static class ScooterModel
{
    const float WheelRadius = 0.36f;

    /// <summary>Where the steering column meets the ground.</summary>
    public static readonly Vector3 FrontAxle = new(0, 0, 1.05f);

    /// <summary>A rider's root, for the sitting pose.</summary>
    public static readonly Vector3 Saddle = new(0, 0.7f, -0.45f);

    public static Shape Body() => Shape.Of(
        Wheel().At(0, 0, -0.85f),
        Block(0.8f, 0.16f, 1.3f).At(0, 0.3f, 0.15f),
        Block(0.6f, 0.03f, 0.8f).At(0, 0.46f, 0.25f).Painted(Palette.Rubber),
        Sphere(0.55f, sides: 14).Scaled(0.95f, 0.72f, 1.35f).At(0, 0.66f, -0.75f),
        Box(0.62f, 0.2f, 1.05f).At(0, 1.08f, -0.6f).Painted(Palette.DarkWood),
        Taper(1, 1.05f, 0.2f, 0.6f, 0.16f).Turned(x: -8).At(0, 0.32f, 0.85f),
        Box(0.3f, 0.14f, 0.12f).At(0, 0.82f, -1.46f).Painted(Palette.Warning).Glowing(),
        Rod(new(0.35f, 0.3f, -0.6f), new(0.4f, 0.36f, -1.45f), 0.08f).Painted(Palette.Steel)).Painted(Palette.Teal).Glossy();

    /// <summary>Wheel, mudguard, column and handlebar, about the steering axis.</summary>
    public static Shape Front() => Shape.Of(
        Wheel(),
        Dome(0.45f).Scaled(0.55f, 0.9f, 1.1f).At(0, WheelRadius + 0.06f, 0).Painted(Palette.Teal),
        Rod(new(0, 0.6f, -0.05f), new(0, 1.6f, -0.3f), 0.07f).Painted(Palette.Steel),
        Rod(new(-0.5f, 1.6f, -0.35f), new(0.5f, 1.6f, -0.35f), 0.06f).Painted(Palette.Steel),
        Rod(new(0.36f, 1.6f, -0.35f), new(0.6f, 1.6f, -0.35f), 0.08f).MirroredX().Painted(Palette.Rubber),
        Sphere(0.2f).At(0, 1.58f, -0.22f).Painted(Palette.Teal),
        Sphere(0.15f).At(0, 1.58f, -0.1f).Painted(Palette.Lamplight).Glowing()).Glossy();

    /// <summary>Lies on the ground ahead.</summary>
    public static Shape Pointer() => Patch(Outlines.Arrow(0.9f, 1.1f)).At(0, 0.08f, 2.6f).Painted(Palette.White).Glowing();

    static Shape Wheel() => Shape.Of(
        Cylinder(WheelRadius, 0.26f, sides: 14, bevel: 0.08f).Painted(Palette.Rubber),
        Cylinder(0.2f, 0.3f).Painted(Palette.Paper)).Turned(z: 90).At(0, WheelRadius, 0);
}
