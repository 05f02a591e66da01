using static Moltra.Content.BuildingParts;
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The buildings of an area. Each is centred on the ground and turns its front to the camera, at -Z.</summary>
public static partial class BuildingModels
{
    const float SignHeight = 1.05f;

    /// <summary>Degrees that a sign leans back, to face the camera above.</summary>
    const float SignLean = 32;

    /// <summary>A lettered board, centred on the origin and leaning back.</summary>
    public static Node Sign(string text, Color color, float width)
    {
        const float EmsPerLetter = 0.72f;
        var board = Extrusion(Outlines.Rectangle(width, SignHeight, 0.26f), 0.16f, bevel: 0.04f).Painted(White)
            + Extrusion(Outlines.Rectangle(width - 0.18f, SignHeight - 0.18f, 0.18f), 0.2f);
        var letters = new Text3D { Text = text, Size = MathF.Min(0.72f, (width - 0.45f) / (EmsPerLetter * text.Length)) };
        // The board is read with its letters, so it fades and moves with them; the letters alone give the label's rectangle.
        return Node.Group("Sign", Model(board, color).Holding(new Node("Letters").At(0, 0.02f, -0.12f).With(letters)).Turned(x: SignLean))
            .With(new WorldLabel { IsName = true });
    }

    /// <summary>6 x 4.5: a workshop with a saw-tooth roof, a smoking chimney and a turning gear.</summary>
    public static Node Factory(Theme theme)
    {
        const float Front = -2.05f, Eaves = 2.8f;
        var tooth = Extrusion([new(-0.95f, 0), new(0.95f, 0), new(0.95f, 0.95f)], 4.1f).Painted(Paper)
            + Box(2.24f, 0.14f, 4.4f).Turned(z: 26.5f).Painted(theme.SecondAccent).At(0, 0.55f, 0)
            + Box(0.9f, 0.06f, 0.9f).Row(2, 0, 0, 1.4f).Turned(z: 26.5f).Painted(Glass).Glossy().At(0, 0.64f, 0.2f);
        var shutter = Block(2.5f, 2.1f, 0.14f).Painted(DarkSteel) + Box(2.1f, 0.3f, 0.22f).Row(6, 0, 0.3f).Painted(Steel).At(0, 1.05f, 0)
            + HazardBar(2.5f, 0.22f, 0.5f).At(0, 0, -0.2f);
        var chimney = Cone(0.5f, 2.6f, 0.38f).Painted(Red) + Post(0.45f, 0.36f).Painted(Paper).At(0, 1.6f, 0)
            + Post(0.48f, 0.22f).Painted(DarkSteel).At(0, 2.5f, 0) + Disc(0.34f, sides: 12).Painted(Ink).At(0, 2.73f, 0);
        var hall = Walls(5.7f, Eaves, 4.1f, theme.Accent.Lighter(0.22f)) + tooth.Row(3, 1.9f).At(0, Eaves, 0) + shutter.At(0, 0, Front)
            + Window(1, 1).At(2.02f, 1.55f, Front).MirroredX() + chimney.At(-1.8f, Eaves, 1.3f);

        var cog = Extrusion(Outlines.Gear(0.85f, 0.64f), 0.26f, bevel: 0.03f).Painted(Yellow).Glossy()
            + Cylinder(0.26f, 0.36f).Turned(x: 90).Painted(DarkSteel);
        var gear = Model(cog).At(-2.15f, Eaves + 1.2f, Front - 0.35f).Turned(x: SignLean);
        var smoke = new Node("Smoke").At(-1.8f, Eaves + 2.7f, 1.3f);
        return Node.Group("Factory", Model(hall), gear, smoke, Sign("FACTORY", Navy, 4).At(0.55f, Eaves + 0.65f, Front - 0.45f))
            .With(Animator.Playing(Puffing(Clip.Loop(3), smoke).Spin(gear, new Vector3(0, 0, -135))));
    }

    /// <summary>5 x 4: a hall with a giant dumb-bell on its roof.</summary>
    public static Node Gym(Theme theme)
    {
        const float Front = -1.8f, Eaves = 2.8f;
        var weights = Cylinder(0.8f, 0.34f, sides: 16, bevel: 0.08f).Painted(Rubber).At(0, 1, 0)
            + Cylinder(0.62f, 0.3f, sides: 16, bevel: 0.08f).Painted(Red).At(0, 1.32f, 0);
        var dumbbell = (Cylinder(0.14f, 3.4f).Painted(Steel).Turned(z: 90) + weights.Turned(z: 90).MirroredX()).Glossy();
        var hall = Walls(4.7f, Eaves, 3.6f, theme.SecondAccent) + FlatRoof(4.6f, 3.5f, Paper, theme.Accent.Lighter(0.35f)).At(0, Eaves, 0)
            + (Door(Red) + Window(1.05f, 1.15f).At(1.52f, 1.4f, 0).MirroredX()).At(0, 0, Front);

        var lifted = Model(dumbbell).At(0, Eaves + 1.1f, 0.35f);
        return Node.Group("Gym", Model(hall), lifted, Sign("GYM", Red, 2.7f).At(0, Eaves + 0.55f, Front - 0.3f))
            .With(Animator.Playing(Clip.Loop(2.4f).Bob(lifted, new(0, 0.14f, 0)).Swing(lifted, new(0, 0, 3), phase: 0.25f)));
    }

    /// <summary>5 x 4: a house with awnings, and a giant hard hat on its roof.</summary>
    public static Node Office(Theme theme)
    {
        const float Front = -1.75f, Eaves = 3;
        var hat = (Dome(0.95f, sides: 16) + Post(1.08f, 0.12f, sides: 16).Scaled(1, 1, 1.14f).At(0, 0, -0.14f)
            + Torus(0.88f, 0.14f, degrees: 160, segments: 10).Turned(x: -90).Turned(y: 90).Scaled(1.3f, 1, 1)).Painted(Yellow).Glossy();
        var front = Door(theme.SecondAccent).At(-1.25f, 0, 0) + Window(2, 1, panes: 3).At(0.9f, 1.3f, 0)
            + Awning(2.4f, theme.Accent).At(0.9f, 2.25f, 0);
        var house = Walls(4.7f, Eaves, 3.5f, Color.Hex(0xFFE9C2)) + front.At(0, 0, Front)
            + FlatRoof(4.6f, 3.4f, theme.SecondAccent, theme.SecondAccent.Lighter(0.55f)).At(0, Eaves, 0)
            + Vent().At(1.5f, Eaves + 0.1f, 0.8f) + hat.Turned(y: -30).At(-0.55f, Eaves + 0.2f, 0.45f);
        return Node.Group("Office", Model(house), Sign("OFFICE", Green, 3.5f).At(0, Eaves + 0.6f, Front - 0.25f));
    }

    static Clip Puffing(Clip clip, Node chimneyTop)
    {
        const int Puffs = 3;
        foreach (var lead in Enumerable.Range(0, Puffs).Select(index => (float)index / Puffs))
        {
            var puff = Decal(Rock(0.45f, seed: 2, fine: true).Painted(White).Glowing(0.5f));
            chimneyTop.Holding(puff);
            clip.Move(puff, at => new Vector3(0.5f, 1.8f, 0) * ((at + lead) % 1))
                .Scale(puff, at => new Vector3(float.SinPi((at + lead) % 1)));
        }

        return clip;
    }
}
