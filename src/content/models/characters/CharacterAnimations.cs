/*
 * Describes each figure's movement as clips over the joints of its rig, then names them as states
 * of an animator. The public methods choose the states, and the private ones build the clips
 * afresh for the rig they are given. Head and arms hang from the body and take on its lean, while
 * legs and pack hang from the figure and do not.
 */
namespace Moltra.Content;

/// <summary>How the figures move. A positive turn about X leans a body forwards and swings a hanging limb back.</summary>
static class CharacterAnimations
{
    const float DeckHeight = 0.35f;

    /// <summary>The second and third layer lean the rider into a left and a right turn.</summary>
    public static Animator ForMiner(CharacterRig rig) => new Animator()
        .State("Idle", Idle(rig))
        .State("Run", Run(rig), speed: "run_speed")
        .State("Sit", Sit(rig))
        .State("Ride", Ride(rig))
        .When("Sit", "Sit").When("Hoverboard", "Ride").When("Run", "Run")
        .Layer(weight: 0).State("LeanLeft", Clip.Still().Hold(rig.Body, 0, -10, 16))
        .Layer(weight: 0).State("LeanRight", Clip.Still().Hold(rig.Body, 0, 10, -16));

    public static Animator ForWorker(CharacterRig rig) => Walking(Idle(rig), Run(rig));

    /// <summary>
    /// The cape is no joint of the rig, so its motion is added to the shared clips here. No
    /// condition leads to the last two states; they have to be started by name.
    /// </summary>
    public static Animator ForSuperWorker(CharacterRig rig, Node cape, HeroFlight flight) =>
        Walking(Idle(rig).Swing(cape, new(5, 0, 2), times: 2), Run(rig).Hold(cape, 8).Swing(cape, new(9, 0, 0), times: 2))
            .State("SuperWorker_Armature_Hero_Land", flight.Land(), then: "Idle", fade: 0)
            .State("SuperWorker_Armature_Hero_Fly", flight.Fly());

    /// <summary>
    /// Landing returns to "Idle" by name, so that name must stay the same in both places.
    /// </summary>
    static Animator Walking(Clip idle, Clip run) =>
        new Animator().State("Idle", idle).State("Run", run, speed: "run_speed").When("Run", "Run");

    static Clip Idle(CharacterRig rig) => Clip.Loop(4)
        .Bob(rig.Body, new(0, 0.02f, 0), times: 2)
        .Hold(rig.Head, -8)
        .Swing(rig.Head, new(0, 12, 0))
        .Swing(rig.LeftArm, new(0, 0, -4), times: 2)
        .Swing(rig.RightArm, new(0, 0, 4), times: 2);

    /// <summary>
    /// The hop is zero at 0, 0.5 and 1 and peaks at 0.25 and 0.75, which makes two hops a loop, one
    /// for each stride. Each arm swings against the leg on its side. The head's -14 outweighs the
    /// body's 10, so the face stays slightly raised.
    /// </summary>
    static Clip Run(CharacterRig rig) => Clip.Loop(0.56f)
        .Move(rig.Figure, at => new Vector3(0, 0.13f * MathF.Abs(float.SinPi(2 * at)), 0))
        .Hold(rig.Body, 10)
        .Swing(rig.Body, new(0, 9, 0))
        .Hold(rig.Head, -14)
        .Swing(rig.Head, new(0, -6, 2))
        .Swing(rig.LeftLeg, new(52, 0, 0))
        .Swing(rig.RightLeg, new(-52, 0, 0))
        .Swing(rig.LeftArm, new(-58, 0, 0))
        .Swing(rig.RightArm, new(58, 0, 0))
        .Hold(rig.Pack, -2.5f)
        .Swing(rig.Pack, new(0, 0, 1.2f), phase: 0.2f);

    static Clip Sit(CharacterRig rig) => Clip.Still()
        .Hold(rig.LeftLeg, -80, -10)
        .Hold(rig.RightLeg, -80, 10)
        .Hold(rig.LeftArm, -60)
        .Hold(rig.RightArm, -60)
        .Hold(rig.Head, -10);

    /// <summary>
    /// The shift lifts the legs too, as they hang from the figure. One leg goes forward and the
    /// other back, for a braced stance.
    /// </summary>
    static Clip Ride(CharacterRig rig) => Clip.Loop(1.2f)
        .Shift(rig.Figure, 0, DeckHeight, 0)
        .Hold(rig.Body, 12)
        .Bob(rig.Body, new(0, 0.02f, 0), times: 2)
        .Hold(rig.Head, -16)
        .Hold(rig.LeftLeg, -14)
        .Hold(rig.RightLeg, 14)
        .Hold(rig.LeftArm, -82, 0, 18)
        .Hold(rig.RightArm, -82, 0, -18);
}
