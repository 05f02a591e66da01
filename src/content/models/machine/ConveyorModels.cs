using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The fixed parts of a production line. The origin is the belt's start, on the ground; the belt runs along +Z.</summary>
public static class ConveyorModels
{
    public const float Length = 11.5f;
    public const float BeltWidth = 2.1f;
    public const float BeltHeight = 0.8f;

    /// <summary>Over the side rails and the stations' feet.</summary>
    public const float Width = 3.4f;

    /// <summary>How far the feeder reaches in front of the belt's start.</summary>
    public const float FeederReach = 1.3f;

    /// <summary>Rails, legs and feeder; what is unpainted takes the colour of the line's material.</summary>
    public static Shape Frame()
    {
        var rail = Box(0.26f, 0.42f, Length + 0.6f).At(BeltWidth / 2 + 0.13f, BeltHeight - 0.08f, Length / 2);
        var bolts = Cylinder(0.09f, 0.08f, sides: 6).Turned(z: 90).Row(12, 0, 0, 1)
            .At(BeltWidth / 2 + 0.28f, BeltHeight - 0.08f, Length / 2);
        var legs = Taper(0.5f, BeltHeight - 0.2f, 0.5f, 0.26f, 0.3f).Row(5, 0, 0, 2.7f).At(BeltWidth / 2, 0, Length / 2);
        var endRoller = Cylinder(0.24f, BeltWidth).Turned(z: 90).At(0, BeltHeight - 0.24f, Length + 0.2f);
        var chute = Box(BeltWidth, 0.08f, 0.9f).Turned(x: 28).At(0, BeltHeight - 0.32f, Length + 0.75f);
        return Shape.Of(
            Block(Width + 0.3f, 0.08f, Length + 2.2f).At(0, 0, Length / 2 - 0.4f).Painted(Palette.Concrete.Darker(0.12f)),
            (rail + bolts.Painted(Palette.Paper) + legs.Painted(Palette.DarkSteel)).MirroredX(),
            (endRoller + chute).Painted(Palette.Steel).Glossy(),
            Feeder());
    }

    public static Shape Belt() => Box(BeltWidth, 0.2f, Length + 0.8f, bevel: 0).At(0, BeltHeight - 0.1f, Length / 2 - 0.2f);

    /// <summary>The cog on the feeder's flank; it turns about X.</summary>
    public static Shape DriveCog() => Shape.Of(
        Extrusion(Outlines.Gear(0.62f, 0.46f), 0.16f).Painted(Palette.Steel),
        Cylinder(0.17f, 0.3f, sides: 6).Turned(x: 90).Painted(Palette.Warning)).Turned(y: 90).Glossy();

    /// <summary>Marks the ground of a line that is still to be built.</summary>
    public static Shape Plot()
    {
        var (halfWidth, middle) = (Width / 2, Length / 2);
        var dashes = Tile(0.16f, 0.8f).Row(9, 0, 0, 1.4f).At(halfWidth, 0, 0).MirroredX()
            + Tile(0.7f, 0.16f).Row(3, 1.15f).At(0, 0, middle + 0.5f).MirroredZ();
        var footings = Block(0.6f, 0.14f, 0.6f).Row(4, 0, 0, 3).At(1, 0, 0).MirroredX();
        var girders = Box(0.3f, 0.22f, 3).Row(3, 0.38f).At(0, 0.11f, 0) + Box(0.3f, 0.22f, 3).Row(2, 0.38f).At(0, 0.33f, 0.1f);
        return Shape.Of(
            dashes.At(0, 0.06f, middle).Painted(Palette.White),
            footings.At(0, 0, middle).Painted(Palette.Stone),
            girders.Turned(y: 8).At(0, 0, middle + 1.5f),
            Barrier().At(0, 0, -0.2f));
    }

    static Shape Feeder()
    {
        var cheek =
            Extrusion([new(-FeederReach, 0), new(0.7f, 0), new(0.7f, 1.15f), new(0.2f, 1.55f), new(-FeederReach, 1.55f)], 0.4f, 0.07f)
            .Turned(y: -90).At(BeltWidth / 2 + 0.25f, 0, 0);
        var front = Block(BeltWidth + 0.9f, 1.2f, 0.5f).At(0, 0, 0.25f - FeederReach);
        var lip = Box(BeltWidth + 1.05f, 0.16f, 0.62f).At(0, 1.22f, 0.25f - FeederReach);
        return Shape.Of(
            (cheek.MirroredX() + front).Grounded(),
            lip.Painted(Palette.Paper),
            HazardBand(BeltWidth + 0.5f).At(0, 0.4f, -FeederReach - 0.01f));
    }

    static Shape Barrier() => Shape.Of(
        Taper(0.3f, 1, 0.6f, 0.16f, 0.16f).At(1.1f, 0, 0).MirroredX().Painted(Palette.DarkSteel),
        Box(2.8f, 0.42f, 0.1f).At(0, 0.8f, -0.15f).Painted(Palette.Yellow),
        HazardBand(2.6f).At(0, 0.8f, -0.21f));

    /// <summary>Slanted warning stripes, upright and seen from -Z.</summary>
    public static Shape HazardBand(float width)
    {
        const float Step = 0.5f;
        var stripe = Extrusion([new(-0.2f, -0.16f), new(0.04f, -0.16f), new(0.2f, 0.16f), new(-0.04f, 0.16f)], 0.04f);
        return Box(width, 0.32f, 0.02f, bevel: 0).Painted(Palette.Yellow) + stripe.Row((int)(width / Step), Step).Painted(Palette.Ink);
    }
}
