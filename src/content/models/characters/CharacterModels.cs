/*
 * Assembles the player, the crew and the super worker from shared shapes for face, hat, torso,
 * limbs and vest. Each public method builds the shapes, hands them to a CharacterRig, which places
 * them on joints, and has the rig finish the figure with an animator made for that same rig. Hat
 * and vest shapes are left unpainted so that the two colours given to the rig show on them. Every
 * call builds new nodes.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The people of the yard. Hat and vest take the material's colour, so a crew shares its meshes.</summary>
public static class CharacterModels
{
    static readonly Color[] CrewColors = [Blue, Teal, Purple];
    static readonly Color Hair = Color.Hex(0x7A4A2B);

    /// <summary>The player: a yellow hat with a lamp, an orange vest and a moustache.</summary>
    public static CharacterModel Miner()
    {
        var lamp =
            (Cylinder(0.17f, 0.2f).Painted(DarkSteel) + Dome(0.13f, sides: 10).Painted(Lamplight).Glowing().At(0, 0.07f, 0)).Turned(x: 70);
        var moustache = Capsule(0.07f, 0.3f).Turned(z: 72).Painted(Hair).At(0.12f, 0.26f, 0.47f).MirroredX();
        // The lamp joins the hat before Worn, so it tilts back and moves up with it.
        var head = Face() + moustache + Worn(HardHat() + lamp.At(0, 0.22f, 0.48f));
        var rig = new CharacterRig(head, Torso(Red, Navy) + Vest(), Arm(Red), Leg(Navy), Yellow, Color.Hex(0xFF7F2A));
        return rig.Animated(CharacterAnimations.ForMiner(rig));
    }

    public static CharacterModel Worker(int variant = 0)
    {
        // Variants wrap round the crew colours, so 4 gives the same as 1, Teal. A negative variant
        // would give a negative index and throw.
        var color = CrewColors[variant % CrewColors.Length];
        var rig = new CharacterRig(
            Face() + Smile() + Worn(HardHat()), Torso(Paper, DarkSteel) + Vest(), Arm(Paper), Leg(DarkSteel), color, color);
        return rig.Animated(CharacterAnimations.ForWorker(rig));
    }

    /// <summary>Masked and caped, with a star on hat and chest.</summary>
    public static CharacterModel SuperWorker()
    {
        var star = Extrusion(Outlines.Star(0.24f, 0.11f), 0.08f).Painted(Yellow).Glossy();
        var mask = Box(0.86f, 0.26f, 0.5f, bevel: 0.1f).Painted(Navy).At(0, 0.47f, 0.24f)
            + Sphere(0.09f, sides: 10).Scaled(1.2f, 0.9f, 0.4f).Painted(White).At(0.19f, 0.47f, 0.49f).MirroredX();
        var wings = Extrusion([new(0, 0), new(0.34f, 0.2f), new(0.4f, 0.52f), new(0, 0.26f)], 0.1f).Painted(Yellow).At(0.46f, 0.06f, 0)
            .MirroredX();
        var head = Face() + Smile() + mask + Worn(HardHat() + wings + star.Turned(x: -25).At(0, 0.25f, 0.52f));
        var belt = Box(0.86f, 0.14f, 0.62f).Painted(Yellow).At(0, 0.14f, 0);
        var shoulders = Dome(0.24f, sides: 10).Painted(Yellow).Glossy().At(0.48f, 0.62f, 0).MirroredX();
        var rig = new CharacterRig(head, Torso(Blue, Red) + belt + shoulders + star.At(0, 0.46f, 0.3f), Arm(Blue), Leg(Blue), Red, Red);

        // The shape is lowered by its own height of 1.1, which puts the top edge at the node's
        // origin; the cape therefore swings from the shoulders.
        var cape = Model(Taper(1.5f, 1.1f, 0.07f, 0.7f, 0.07f).At(0, -1.1f, 0), Red).At(0, 0.75f, -0.34f).Turned(x: 14);
        // The cape has to hang on the body before Animated runs, as that gives the silhouette
        // colour only to renderers already under the figure. Being on the body, it also follows
        // every lean.
        rig.Body.Holding(cape);
        var flight = new HeroFlight(rig, cape);
        // The flight's clips play the very emitters that Equip hangs into the character, so one
        // HeroFlight must serve both.
        return flight.Equip(rig.Animated(CharacterAnimations.ForSuperWorker(rig, cape, flight)));
    }

    static Shape Face()
    {
        var eye = Sphere(0.075f, sides: 10).Scaled(1, 1.4f, 0.5f).Painted(Ink).At(0.19f, 0.46f, 0.45f);
        var ear = Sphere(0.11f, sides: 10).Painted(Skin).At(0.5f, 0.38f, 0);
        // Nose and hair lie on the middle line and stay outside the mirroring, which would double
        // them. The head starts just above Y = 0, where the neck joint is.
        return Box(0.98f, 0.82f, 0.9f, bevel: 0.24f).Painted(Skin).Glowing(0.25f).At(0, 0.42f, 0)
            + Box(1.02f, 0.5f, 0.5f, bevel: 0.18f).Painted(Hair).At(0, 0.5f, -0.24f)
            + Sphere(0.1f, sides: 10).Painted(Color.Hex(0xFFAC87)).At(0, 0.35f, 0.47f)
            + (eye + ear).MirroredX();
    }

    static Shape Smile() => Torus(0.14f, 0.025f, degrees: 110, segments: 5, sides: 4).Turned(x: 90).Painted(Hair).At(0, 0.34f, 0.45f);

    static Shape HardHat() =>
        (Dome(0.56f, sides: 16).Scaled(1, 0.85f, 1)
            + Post(0.61f, 0.07f, sides: 16).Scaled(1, 1, 1.08f).Shaded(0.92f).At(0, -0.02f, 0.05f)
            + Torus(0.5f, 0.085f, degrees: 150, segments: 8).Turned(x: -90).Turned(y: 90).Scaled(1.3f, 0.86f, 1).Shaded(1.1f)).Glossy(0.5f);

    /// <summary>Pushed back, so that the camera above still sees the face.</summary>
    static Shape Worn(Shape hat) => hat.Turned(x: -14).At(0, 0.66f, -0.06f);

    /// <summary>
    /// The trousers reach up to 0.18 and the shirt starts at 0.1, so no gap shows at the waist.
    /// </summary>
    static Shape Torso(Color shirt, Color trousers) =>
        Block(0.78f, 0.66f, 0.54f, bevel: 0.14f).Painted(shirt).At(0, 0.1f, 0)
            + Box(0.78f, 0.28f, 0.54f, bevel: 0.1f).Painted(trousers).At(0, 0.04f, 0);

    /// <summary>
    /// The vest is 0.04 larger than the torso on each side and the paper strips stand out a little
    /// further, so each layer hides the one beneath.
    /// </summary>
    static Shape Vest() =>
        Block(0.86f, 0.6f, 0.62f, bevel: 0.13f).At(0, 0.14f, 0)
        + (Box(0.89f, 0.12f, 0.66f, bevel: 0.04f).At(0, 0.33f, 0) + Box(0.13f, 0.4f, 0.66f, bevel: 0.03f).At(0.2f, 0.52f, 0).MirroredX())
            .Painted(Paper);

    static Shape Arm(Color sleeve) =>
        Capsule(0.135f, 0.56f).Painted(sleeve).At(0, -0.18f, 0) + Sphere(0.17f, sides: 10).Painted(Skin).At(0, -0.52f, 0);

    /// <summary>
    /// The boot's sole is at -HipHeight and the rig puts the joint at HipHeight, so the figure
    /// stands on Y = 0. The post has a fixed length: with a HipHeight above 0.69 the boot would
    /// come away from it.
    /// </summary>
    static Shape Leg(Color trousers) =>
        Post(0.16f, 0.5f, sides: 10).Painted(trousers).At(0, -0.45f, 0)
            + Block(0.34f, 0.24f, 0.5f).Painted(DarkWood).At(0, -CharacterRig.HipHeight, 0.07f);
}
