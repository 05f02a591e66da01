/*
 * Checks rigid bodies, contacts and the character controller against simple scenes of boxes. Each
 * test makes its own run, adds nodes through Floor and Crate, advances time, and reads positions
 * or the callbacks that a Witness has noted. The floor's top is at y 0, so a crate of size 1 rests
 * at y 0.5.
 */
namespace Moltra.Tests;

public sealed class BodyTests
{
    [Fact]
    public void A_released_body_lands_and_reports_where()
    {
        using var run = new TestRun();
        var floor = Floor(run);
        var witness = new Witness();
        var crate = Crate(run, new Vector3(2, 3, 0)).With(witness);
        // While kinematic, the crate must hang at exactly 3; its fall starts only when this is
        // taken back.
        crate.Require<RigidBody>().IsKinematic = true;
        run.Advance(1);
        Assert.Equal(3, crate.Position.Y);

        crate.Require<RigidBody>().IsKinematic = false;
        run.Advance(2);

        var landing = Assert.Single(witness.Collisions);
        Assert.Same(floor, landing.Collider.Node);
        Assert.Equal(1, landing.Normal.Y, 0.01);
        Assert.Equal(0, landing.Point.Y, 0.15);
        Assert.Equal(0.5, crate.Position.Y, 0.03);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_support_goes()
    {
        using var run = new TestRun();
        var floor = Floor(run);
        var crate = Crate(run, new Vector3(0, 0.5f, 0));
        // Gives the crate time to fall asleep, so that the next step has to wake it.
        run.Advance(5);
        floor.Destroy();
        run.Advance(1);

        // One second of free fall covers about 4.9, from 0.5 to about -4.4.
        Assert.InRange(crate.Position.Y, -6, -3);
    }

    [Fact]
    public void A_heap_falls_the_same_way_every_time()
    {
        Assert.Equal(Heap(), Heap());

        static List<Vector3> Heap()
        {
            using var run = new TestRun();
            Floor(run);
            // The offsets repeat because each new run starts the random numbers afresh. ToList is
            // needed to add the crates now; a lazy sequence would add them only after the run had
            // advanced.
            var crates = Enumerable.Range(0, 60).Select(i => Crate(run, new Vector3(Rng.Range(-1f, 1f), 1 + i * 1.1f, 0))).ToList();
            run.Advance(6);
            return crates.ConvertAll(crate => crate.Position);
        }
    }

    // Any order that the solver chooses repeats within a process, but not in the next.
    [Fact]
    public void Contacts_that_begin_in_one_tick_are_found_oldest_first()
    {
        using var run = new TestRun();
        var witness = new Witness();
        Floor(run).With(witness);
        // The crates start 0.05 deep in the floor, so their contacts begin together. They stand at
        // x -20 to 18, and the expected order is that of their creation.
        var crates = Enumerable.Range(-10, 20).Select(i => Crate(run, new Vector3(i * 2, 0.45f, 0))).ToList();
        run.Tick(3);

        Assert.Equal(crates, witness.Collisions.Select(collision => collision.Collider.Node));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void A_body_that_is_held_to_a_plane_gets_no_contact_that_leans_out_of_it(float rounding)
    {
        using var run = new TestRun();
        run.Add(new Node().At(0, 0, 0.4f).With(new BoxCollider(1, 1, 1) { Rounding = rounding }));
        var witness = new Witness();
        var body = new RigidBody { Freedom = Freedom.RollInXY };
        // The bodies are offset in z by 0.7 and have rounded edges, so an unrestricted contact
        // could lean along z. The normal must have a z of exactly 0.
        run.Add(new Node().At(0.7f, 2, -0.3f).With(body, new BoxCollider(1, 1, 1) { Rounding = rounding }, witness));
        run.Advance(1);

        Assert.Equal(0, witness.Collisions[0].Normal.Z);
    }

    [Fact]
    public void A_world_at_rest_is_not_solved_and_allocates_nothing()
    {
        using var run = new TestRun();
        Floor(run);
        // This trigger overlaps resting crates, so the check for allocations covers lasting
        // trigger contacts too.
        run.Add(new Node().With(new BoxCollider(9, 9, 9) { IsTrigger = true }, new Witness()));
        // Rows of five with gaps of 0.1 between layers: crate 7 starts at x 3, y 1.7.
        for (var i = 0; i < 20; i++) Crate(run, new Vector3(i % 5 * 1.5f, 0.6f + i / 5 * 1.1f, 0));
        run.Advance(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Tick(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, Physics.SolverSeconds);
    }

    /// <summary>
    /// Both rows ask for 5 along x and z in total. The single stride is far longer than the wall is
    /// thick, so checking only its end would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 50)]
    [InlineData(5, 1)]
    public void A_character_slides_along_a_thin_wall_at_any_speed(float stride, int steps)
    {
        using var run = new TestRun();
        run.Add(new Node().At(2, 1, 0).With(new BoxCollider(0.1f, 4, 40)));
        var walker = run.Add(new CharacterController(0.5f, 2));
        for (var i = 0; i < steps; i++) walker.Move(new Vector3(stride, 0, stride));

        // The wall's face is at 2 - 0.05 = 1.95, less the radius of 0.5; the movement along z is
        // kept in full.
        Assert.Equal(1.45, walker.Node.Position.X, 0.01);
        Assert.Equal(5, walker.Node.Position.Z, 0.01);
    }

    static Node Floor(TestRun run) => run.Add(new Node().At(0, -0.5f, 0).With(new BoxCollider(60, 1, 60)));

    static Node Crate(TestRun run, Vector3 at) => run.Add(new Node().At(at).With(new RigidBody(), new BoxCollider(1, 1, 1)));
}
