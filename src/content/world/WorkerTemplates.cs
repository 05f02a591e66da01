/*
 * Builds workers: a character with a speech bubble, sounds, a navigation agent, a trigger body and
 * a backpack, handed together as WorkerParts to a Worker component. Level1 and Level2 are
 * templates whose factories return the finished node, while Super returns the component itself.
 * They share Build, which makes the common parts and leaves the concrete class to a callback.
 */
namespace Moltra.Content;

/// <summary>The hired workers, which come from the pools, and the super workers, which belong to their offers.</summary>
public static class WorkerTemplates
{
    public static readonly Template<Worker> Level1 =
        new("Worker1", () => Build(CharacterModels.Worker(0), parts => new Level1Worker(parts)).Node);
    public static readonly Template<Worker> Level2 =
        new("Worker2", () => Build(CharacterModels.Worker(2), parts => new Level2Worker(parts)).Node);

    /// <summary>Its agent is off until it is put to work.</summary>
    /// <param name="home">Where it waits when there is nothing to do.</param>
    public static SuperWorker Super(bool hasMachine, Node home)
    {
        var hero = CharacterModels.SuperWorker();
        var takeOff = PlacedSounds.Source(PlacedSounds.TakeOff);
        hero.Root.Holding(takeOff.Node);
        // The explicit type argument gives both branches of the conditional a common target type,
        // SuperWorker.
        return Build<SuperWorker>(hero, parts => hasMachine
            ? new Level2SuperWorker(parts) { SuperWorkerHomeTarget = home, WorkerSkinnedMesh = hero.Root, TakeOffAudioSource = takeOff }
            : new Level1SuperWorker(parts) { SuperWorkerHomeTarget = home, WorkerSkinnedMesh = hero.Root, TakeOffAudioSource = takeOff });
    }

    static T Build<T>(CharacterModel character, Func<WorkerParts, T> create) where T : Worker
    {
        var bubble = Feedback.WorldBubble(width: 480, height: 250);
        var bubbleSound = PlacedSounds.Source(PlacedSounds.Bubble);
        // The body sits on the layer that it ignores, so that workers do not set off one another's
        // triggers.
        var body =
            new SphereCollider(0.3f) { IsTrigger = true, Center = Vector3.UnitY, Layer = Layers.Character, Ignores = Layers.Character };
        var root = Node.Group("Worker", character.Root, bubble.Node.At(0, 2.9f, 0), bubbleSound.Node).Tagged(Tags.Worker).Turned(y: 180)
            .With(new RigidBody { IsKinematic = true });
        // Arguments are evaluated first, so the agent, the collider and the backpack are on the
        // root before the worker is created and added.
        return root.Add(create(new WorkerParts(
            root.Add(new NavAgent { Enabled = false, AngularSpeed = 720, Acceleration = 30, Radius = 0.55f }),
            root.Add(body),
            root.Add(ItemTemplates.BackPack(character)),
            character.Animator,
            bubble,
            bubbleSound)));
    }
}
