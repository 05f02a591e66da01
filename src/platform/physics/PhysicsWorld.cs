using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Moltra.Platform;

/// <summary>The simulation of one run: it follows the nodes, steps the solver and delivers the callbacks.</summary>
sealed class PhysicsWorld : IDisposable
{
    static readonly PerRun<PhysicsWorld> OfRun = new(() => new PhysicsWorld());

    readonly List<Collider> unsettled = [];
    readonly Contacts contacts;
    int fixturesMade;
    bool disturbed;

    PhysicsWorld()
    {
        Solver = new Jitter2.World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = Physics.Gravity,
            SolverIterations = (Physics.SolverIterations, 2),
        };
        Solver.DynamicTree.Filter = MayCollide;
        Solver.BroadPhaseFilter = contacts = new Contacts(Solver);
        Triggers = new TriggerPairs(Solver.DynamicTree);
        Engine.Current.Schedule(TickPhase.Physics, Step);
    }

    public static PhysicsWorld Current => OfRun.Value;

    public Jitter2.World Solver { get; }

    public TriggerPairs Triggers { get; }

    public CollisionReports Collisions { get; } = new();

    /// <summary>The body whose node is being moved to where the solver left it; that move is no teleport.</summary>
    public RigidBody? BodyBeingPosed { get; private set; }

    /// <summary>Wall-clock seconds that the solver took in the latest tick.</summary>
    public double SolverSeconds { get; private set; }

    public Fixture CreateFixture(Collider collider) => collider.IsTrigger
        ? new TriggerFixture(collider, ++fixturesMade, Triggers.Tree)
        : new SolidFixture(collider, ++fixturesMade, this);

    public SolverBody CreateStaticBody()
    {
        var body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return body;
    }

    /// <summary>Notes that a collider has appeared, moved or changed shape.</summary>
    public void Enqueue(Collider collider)
    {
        if (collider.IsQueued) return;
        collider.IsQueued = true;
        unsettled.Add(collider);
    }

    /// <summary>Makes the solver take its next step even if everything in it sleeps.</summary>
    public void Disturb() => disturbed = true;

    public void Settle()
    {
        foreach (var collider in unsettled) collider.Settle(this);
        unsettled.Clear();
    }

    public void Dispose() => Solver.Dispose();

    static bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((SolidShape)first, (SolidShape)second);
        return (IsDynamic(a) || IsDynamic(b)) && a.RigidBody != b.RigidBody && a.Fixture.Collider.Meets(b.Fixture.Collider);
    }

    static bool IsDynamic(RigidBodyShape shape) => shape.RigidBody.MotionType == MotionType.Dynamic;

    void Step()
    {
        Settle();
        SolverSeconds = 0;
        if (disturbed || Solver.RigidBodies.ActiveCount > 0) Solve();
        Settle();
        Triggers.Update();
        Collisions.Deliver();
    }

    void Solve()
    {
        disturbed = false;
        var started = TimeProvider.System.GetTimestamp();
        contacts.Find();
        Solver.Step(Clock.DeltaTime, multiThread: false);
        SolverSeconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;

        foreach (var solved in Solver.RigidBodies.Active)
        {
            if (solved.MotionType != MotionType.Dynamic || solved.Tag is not RigidBody body) continue;
            BodyBeingPosed = body;
            body.PoseNode(solved);
        }

        BodyBeingPosed = null;
    }
}
