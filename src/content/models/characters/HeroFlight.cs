namespace Moltra.Content;

/// <summary>The super worker's landing and take-off, with the dust that they raise and the jet that he rides on.</summary>
sealed class HeroFlight(CharacterRig rig, Node cape)
{
    /// <summary>Seconds from the start of the landing until he strikes the ground. Its sound is timed to this.</summary>
    public const float TouchDownSeconds = 0.7f;

    /// <summary>Seconds from the start of the take-off until he leaves the ground.</summary>
    public const float LeapSeconds = 0.6f;

    const float LandingSeconds = 1.4f;
    const float FlightSeconds = 2.4f;
    const float TouchDown = TouchDownSeconds / LandingSeconds;
    const float Leap = LeapSeconds / FlightSeconds;
    const float SkyHeight = 22;

    readonly ParticleEmitter impact = Effects.Impact().OnDemand();
    readonly ParticleEmitter puff = Effects.Puff().OnDemand();
    readonly ParticleEmitter jet = Effects.Of("Jet", ParticleStyles.Flame with
    {
        Count = 24,
        Size = (0.6f, 1),
        Speed = (8, 12),
        Direction = -Vector3.UnitY,
    }).OnDemand();

    /// <summary>Hangs the effects into the character: the dust stays on the ground, the jet at his feet.</summary>
    public CharacterModel Equip(CharacterModel character)
    {
        character.Root.Holding(impact.Node, puff.Node);
        rig.Figure.Holding(jet.Node, Effects.Sparkle(reach: 0.9f, count: 3).Node.At(0, 1.4f, 0));
        return character;
    }

    public Clip Land() => Clip.Once(LandingSeconds)
        .Move(rig.Figure, (0, 0, SkyHeight, 0), (0.15f, 0, 9, 0), (TouchDown, 0, 0, 0))
        .Scale(rig.Figure, (TouchDown, 0.9f, 1.15f, 0.9f), (0.57f, 1.25f, 0.68f, 1.25f), (0.72f, 1.1f, 0.85f, 1.1f),
            (0.95f, 1, 1, 1, Ease.OutBack))
        .Turn(rig.Body, (TouchDown, -15, 0, 0), (0.57f, 22, 0, 0), (0.75f, 15, 0, 0), (1, 0, 0, 0))
        .Turn(rig.Head, (0, -25, 0, 0), (0.75f, -25, 0, 0), (1, -8, 0, 0))
        .Turn(rig.LeftArm, (TouchDown, 0, 0, -130), (0.6f, 50, 0, -40), (1, 0, 0, 0))
        .Turn(rig.RightArm, (TouchDown, 0, 0, 130), (0.6f, -45, 0, 0), (1, 0, 0, 0))
        .Turn(cape, (TouchDown, 110, 0, 0), (0.8f, 0, 0, 0))
        .At(0.02f, jet.Play).At(TouchDown - 0.1f, jet.Stop).At(TouchDown, impact.Play);

    public Clip Fly() => Clip.Once(FlightSeconds)
        .Move(rig.Figure, (Leap, 0, 0, 0), (1, 0, SkyHeight, 0, Ease.InQuad))
        .Scale(rig.Figure, (0, 1), (0.22f, 1.2f, 0.72f, 1.2f), (0.32f, 0.92f, 1.14f, 0.92f))
        .Turn(rig.Figure, (0.3f, 0, 0, 0), (1, 0, 540, 0, Ease.InQuad))
        .Turn(rig.RightArm, (0, 0, 0, 0), (0.2f, 40, 0, 0), (0.32f, -165, 0, -30))
        .Turn(rig.Head, (0.15f, 0, 0, 0), (0.3f, -30, 0, 0))
        .At(Leap, puff.Play).At(Leap, jet.Play);
}
