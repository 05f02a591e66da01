/*
 * Builds the parts of all stages at once and records them in an ExcavatorStages, so that a stage
 * can be shown by choosing among existing nodes. Disc, teeth, calipers and saw blade hang under
 * one Wheel node and the monster under another, each with its own animator. Colliders are made in
 * two parallel sets, solid and trigger. The excavator is created once its parts exist, and the
 * root node then ties everything together.
 */
namespace Moltra.Content;

/// <summary>The excavator with the parts and colliders of all its stages.</summary>
static class ExcavatorTemplate
{
    /// <summary>
    /// This and the number of fangs each set both the visible pieces and their colliders, which
    /// therefore stay aligned.
    /// </summary>
    const int SawTeeth = 10;
    const int Fangs = 8;

    /// <summary>Teeth bite further than they push: at full length they would paddle the wheel sideways through the rubble.</summary>
    const float SolidToothInset = 0.25f;

    /// <summary>Each further pair of teeth reaches further, and so cuts a wider tunnel.</summary>
    static readonly (float Angle, float Reach)[] ToothPairs = [(0, 1.2f), (90, 1.25f), (45, 1.32f), (135, 1.4f)];

    /// <summary>
    /// All angles fall halfway between those of the teeth, which stand at multiples of 45 degrees.
    /// Where an angle occurs twice, the second pair sits 0.1 further out.
    /// </summary>
    static readonly (float Angle, float Radius, Color Color)[] CaliperPairs =
    [
        (22.5f, 0.9f, Palette.Blue),
        (112.5f, 0.9f, Palette.Blue),
        (67.5f, 0.9f, Palette.Red),
        (112.5f, 1, Palette.Purple),
        (157.5f, 0.9f, Palette.Red),
        (22.5f, 1, Palette.Purple),
    ];

    public static Excavator Build(Node centerTracker)
    {
        var parts = new ToolParts();
        // Two separate nodes, half a turn apart: 45 gives 45 and 225. Flattened, pair n takes
        // places 2n and 2n + 1 of its list.
        Node[] Pair(Shape shape, float angle) => [parts.Part(shape).Turned(z: angle), parts.Part(shape).Turned(z: angle + 180)];

        var face = parts.Part(ExcavatorShapes.MonsterFace());
        // The face has a group of its own for Upright, while the idle pulse scales the node inside
        // it.
        var monster = Node.Group("Monster", parts.Part(ExcavatorShapes.MonsterWheel(Fangs)), Node.Group("Face", face).With(new Upright()));
        var stages = new ExcavatorStages
        {
            BaseA = parts.Part(ExcavatorShapes.PlainDisc()),
            BaseB = parts.Part(ExcavatorShapes.RimmedDisc()),
            BaseParts = [.. ExcavatorShapes.DiscTrims().Select(parts.Part)],
            Teeth = [.. ToothPairs.SelectMany(pair => Pair(ExcavatorShapes.Tooth(pair.Reach), pair.Angle))],
            Calipers = [.. CaliperPairs.SelectMany(pair => Pair(ExcavatorShapes.Caliper(pair.Radius, pair.Color), pair.Angle))],
            SawTeeth = [.. Angles(SawTeeth).Select(angle => parts.Part(ExcavatorShapes.SawTooth()).Turned(z: angle))],
            MonsterBone = monster,
            Colliders = Colliders(isTrigger: false),
            TriggerColliders = Colliders(isTrigger: true),
        };
        // A single parent lets the Deactivate clip shrink the whole wheel by scaling one node. The
        // monster stays outside it and is unaffected.
        var wheel =
            Node.Group("Wheel", [stages.BaseA, stages.BaseB, .. stages.BaseParts, .. stages.Teeth, .. stages.Calipers, .. stages.SawTeeth])
            .Holding(parts.Part(ExcavatorShapes.Hub()).With(new Upright()));
        var fire = Node.Group("Fire", Angles(3).Select(angle => DigEffects.MonsterFire().Node.Turned(z: angle)))
            .At(0, 0, ToolParts.FrontZ).With(new Upright()).Hidden();

        var excavator = new Excavator
        {
            RigidBody = ToolParts.Body(Freedom.RollInXY),
            UsedMaterials = ToolParts.Paints(),
            UsedMeshRenderers = parts.Renderers,
            Stages = stages,
            ExcavatorSoundController = new ExcavatorSoundController(),
            MonsterExcavatorCenterTracker = centerTracker,
            FireParticle = fire,
            DefaultAnimator = new Animator()
                .State("Idle", Clip.Still(), fade: 0.3f)
                .State("Deactivate", Clip.Once(0.2f).Scale(wheel, (0, 1), (1, 0, Ease.InBack))),
            MonsterAnimator = monster.Add(new Animator()
                .State("Idle", Clip.Loop(0.5f).Pulse(face, 0.03f))
                .State("Activate", Clip.Once(0.6f).Scale(monster, (0, 0.2f), (1, 1, Ease.OutBack)), then: "Idle", fade: 0)),
        };
        // The triggers share a child node with ExcavatorTrigger, whereas the solid colliders go on
        // the root beside the rigid body.
        var trigger = new Node("Trigger").With([.. stages.TriggerColliders, new ExcavatorTrigger { Excavator = excavator }]);
        Node.Group("Excavator", wheel, monster, fire, trigger)
            .With([excavator.RigidBody, .. stages.Colliders, excavator.ExcavatorSoundController, excavator.DefaultAnimator, excavator]);
        return excavator;
    }

    static IEnumerable<float> Angles(int count) => Enumerable.Range(0, count).Select(index => 360f * index / count);

    /// <summary>
    /// Both sets come out in the same order, so an index means the same piece in each: 0 is the
    /// disc, 1 to 8 the teeth in the order of Teeth, 9 to 18 the saw, 19 the monster's wheel and 20
    /// to 27 its fangs. Inserting an entry shifts all that follow.
    /// </summary>
    static Collider[] Colliders(bool isTrigger)
    {
        return
        [
            Ball(ExcavatorShapes.DiscRadius),
            .. ToothPairs.SelectMany(pair => new[] { Spike(pair.Angle, pair.Reach), Spike(pair.Angle + 180, pair.Reach) }),
            .. Angles(SawTeeth).Select(angle => Spike(angle, ExcavatorShapes.SawRadius, radius: 0.38f)),
            Ball(ExcavatorShapes.MonsterRadius),
            .. Angles(Fangs).Select(angle => Spike(angle, ExcavatorShapes.FangRadius, radius: 0.4f)),
        ];

        // A ball whose far side, not its centre, lies at the given reach. A tooth of reach 1.2 has
        // its trigger centred at 0.92; the solid one is drawn in to 0.67 and ends at 0.95, still
        // beyond the disc's 0.8.
        Collider Spike(float angle, float reach, float radius = 0.28f) =>
            Ball(radius,
                Vector3.Transform(new Vector3(0, reach - radius - (isTrigger ? 0 : SolidToothInset), 0), Rotations.Euler(0, 0, angle)));

        Collider Ball(float radius, Vector3 offset = default) =>
            new SphereCollider(radius) { Center = ToolParts.ColliderCenter + offset, IsTrigger = isTrigger, Layer = Layers.Tool };
    }
}
