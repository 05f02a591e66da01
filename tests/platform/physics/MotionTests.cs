/*
 * Checks how bodies respond to being placed, pushed and blasted, how sphere and closest-point
 * queries answer, and how a rope hangs. Tests add nodes to the run, step it where motion is
 * involved, and compare with values worked out by hand. A tick lasts 1/60 s, which is why a force
 * applied for one tick changes velocity by force / mass / 60.
 */
namespace Moltra.Tests;

public sealed class MotionTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_kinematic_body_goes_only_where_its_node_is_put_and_falls_once_it_is_dynamic_again()
    {
        var body = new RigidBody { IsKinematic = true };
        var node = run.Add(new Node().At(0, 5, 0).With(body, new BoxCollider(1, 1, 1)));
        run.Advance(1);
        body.Velocity = new Vector3(3, 0, 0);
        node.Position = new Vector3(2, 6, 0);
        run.Advance(1);
        // The velocity given to the kinematic body has no effect and reads as zero again; only the
        // node's new position counts.
        Assert.Equal((new Vector3(2, 6, 0), Vector3.Zero), (node.Position, body.Velocity));

        body.IsKinematic = false;
        run.Advance(0.5f);

        // Half a second of falling from 6 covers about 1.2 and reaches nearly 5 m/s downwards.
        Assert.InRange(node.Position.Y, 4, 5.5f);
        Assert.True(body.Velocity.Y < -3, $"It falls at {body.Velocity.Y} m/s.");
    }

    [Fact]
    public void A_force_speeds_a_body_by_its_mass_and_an_explosion_pushes_less_the_farther_off_it_is()
    {
        var (light, heavy) = (Floating(new Vector3(-20, 0, 0), mass: 1), Floating(new Vector3(-20, 0, 5), mass: 4));
        var (near, far, beyond) = (Floating(new Vector3(1, 0, 0)), Floating(new Vector3(0, 0, 3)), Floating(new Vector3(0, 6, 0)));
        run.Tick();

        foreach (var body in (RigidBody[])[light, heavy]) body.AddForce(new Vector3(60, 0, 0));
        foreach (var body in (RigidBody[])[near, far, beyond]) body.AddExplosionForce(600, Vector3.Zero, radius: 5);
        run.Tick();

        // 60 / 1 / 60 = 1 for the light body and 60 / 4 / 60 = 0.25 for the heavy one.
        Assert.Equal(1, light.Velocity.X, 0.05);
        Assert.Equal(0.25, heavy.Velocity.X, 0.05);
        Assert.Equal(0, light.Velocity.Y);
        // The push fades linearly to nothing at the radius of 5: distance 1 leaves 4/5 of it, a
        // speed of 8, and distance 3 leaves 2/5, a speed of 4. The body at distance 6 is not
        // touched.
        Assert.Equal(600 * (1 - 1 / 5f) / 60, near.Velocity.X, 0.05);
        Assert.Equal(600 * (1 - 3 / 5f) / 60, far.Velocity.Z, 0.05);
        Assert.Equal(Vector3.Zero, beyond.Velocity);
    }

    [Fact]
    public void A_sphere_finds_the_solid_colliders_that_it_touches_oldest_first_on_the_layers_asked_for()
    {
        var wall = run.Add(new Node("Wall").At(3, 0, 0).With(new BoxCollider(1, 4, 4))).Require<BoxCollider>();
        var ball = run.Add(new Node("Ball").At(-2, 0, 0).With(new SphereCollider(1) { Layer = Layers.Debris }, new RigidBody()))
            .Require<SphereCollider>();
        run.Add(new Node("Trigger").With(new BoxCollider(2, 2, 2) { IsTrigger = true }));
        run.Add(new Node("Far").At(20, 0, 0).With(new BoxCollider(1, 1, 1)));
        var found = new List<Collider>();

        Physics.OverlapSphere(Vector3.Zero, 2.6f, found);
        // The wall's face is at 2.5, just within 2.6, and the ball's surface at 1. The wall still
        // comes first, so the order is by age and not by distance.
        Assert.Equal([wall, ball], found);

        Physics.OverlapSphere(Vector3.Zero, 2.6f, found, Layers.Debris);
        // The list is replaced by the second query, not added to.
        Assert.Equal([ball], found);
        // The trigger encloses this sphere but is not solid, and the ball begins at distance 1, so
        // nothing is found even on every layer.
        Assert.False(Physics.CheckSphere(Vector3.Zero, 0.9f, Layers.All));
        Assert.True(Physics.CheckSphere(new Vector3(2.2f, 0, 0), 0.5f, Layers.Default));
    }

    [Fact]
    public void The_closest_point_of_a_collider_lies_on_its_surface_or_is_the_point_itself_inside()
    {
        // The quarter turn lays the length of 4 along z: the box spans x 9 to 11, y -1 to 1 and z
        // -2 to 2.
        var box = run.Add(new Node().At(10, 0, 0).Turned(y: 90).With(new BoxCollider(4, 2, 2))).Require<BoxCollider>();

        Assert.Equal(new Vector3(10, 1, 1), box.ClosestPoint(new Vector3(10, 5, 1)), Near);
        Assert.Equal(new Vector3(10, 0, -2), box.ClosestPoint(new Vector3(10, 0, -7)), Near);
        Assert.Equal(new Vector3(10.5f, 0.5f, 0), box.ClosestPoint(new Vector3(10.5f, 0.5f, 0)), Near);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rope_hangs_from_its_top_to_what_it_is_tied_to_and_sags_unless_pulled_taut(bool taut)
    {
        var load = run.Add(new Node("Load"));
        var rope = new Rope
        {
            SpawnPoints = [new Vector3(0, 10, 0), Vector3.Zero],
            Tautness = taut ? 1 : 0,
            SimulationLengthMultiplier = taut ? 0.5f : 1,
        };
        run.Add(new Node("Crane").With(rope));
        rope.Connection = (load, Vector3.Zero);
        // The load moves after it has been tied, so the rope's end must follow it rather than keep
        // its spawn point.
        load.Position = new Vector3(6, 2, 0);
        run.Advance(3);

        Assert.Equal((new Vector3(0, 10, 0), load.Position), (rope.Points[0], rope.Points[^1]));
        // Sag is the largest distance of a rope point from the straight line between the ends.
        var sag = rope.Points.Max(point => OffLine(point, rope.Points[0], rope.Points[^1]));
        if (taut) Assert.True(sag < 0.5f, $"A taut rope sags by {sag} m.");
        else Assert.True(sag > 2, $"A slack rope sags by only {sag} m.");
    }

    /// <summary>
    /// Allows for rounding up to 0.0001. It has no hash function, so it can compare values but not
    /// serve a set or dictionary.
    /// </summary>
    static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-4f);

    /// <summary>
    /// Distance to the segment, found by projecting the point and clamping to the ends; start and
    /// end must differ, or the division gives NaN. For (3, 2, 0) on the line from (0, 10, 0) to (6,
    /// 2, 0), along is 82 / 100, the nearest point is (4.92, 3.44, 0) and the result is 2.4.
    /// </summary>
    static float OffLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var along = Math.Clamp(Vector3.Dot(point - start, end - start) / (end - start).LengthSquared(), 0, 1);
        return Vector3.Distance(point, start + along * (end - start));
    }

    /// <summary>
    /// Without gravity or damping, a body's velocity comes only from what a test applies to it.
    /// </summary>
    RigidBody Floating(Vector3 at, float mass = 1)
    {
        var body = new RigidBody { UseGravity = false, Mass = mass, Damping = (0, 0) };
        run.Add(new Node().At(at).With(body, new SphereCollider(0.3f)));
        return body;
    }
}
