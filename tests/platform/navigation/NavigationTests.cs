/*
 * Checks path finding and the agents that follow paths, on a surface of 40 by 20 centred on the
 * origin. Wall and Walker add obstacles and agents to the run; tests then either advance time and
 * watch an agent, or call Navigation.FindPath, which rewrites the shared corners list. Expected
 * corners lie half an obstacle's size plus the agent's radius of 0.5 from its centre.
 */
namespace Moltra.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<Vector3> corners = [];

    public NavigationTests() => run.Add(new NavSurface(width: 40, depth: 20));

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_agent_knows_the_whole_way_at_once_and_walks_it_without_allocating()
    {
        Wall(0, 0, width: 2, depth: 8);
        var agent = Walker(-5, 0);
        agent.SetDestination(new(5, 0, 0));
        // The wall grown by 0.5 has corners at x ±1.5 and z ±4.5. The way is two slanted legs of
        // √(3.5² + 4.5²) ≈ 5.7 and 3 along the wall, about 14.4.
        var detour = 2 * MathF.Sqrt(3.5f * 3.5f + 4.5f * 4.5f) + 3;
        Assert.Equal(detour, agent.RemainingDistance, 0.001f);

        // At acceleration 40 the speed of 5 is reached after 0.125 s, so the agent is cruising
        // before speed and allocation are measured.
        run.Advance(0.5f);
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01f);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        run.Advance(1);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        run.WaitUntil(() => !agent.HasPath, seconds: 2);
        Assert.Equal((new Vector3(5, 0, 0), Vector3.Zero, 0f), (agent.Node.Position, agent.Velocity, agent.RemainingDistance));
    }

    [Fact]
    public void An_agent_goes_round_what_is_built_in_its_way_and_forgets_its_path_when_switched_off()
    {
        var agent = Walker(-10, 0);
        agent.SetDestination(new(10, 0, 0));
        run.Advance(0.5f);
        Wall(0, 0, width: 2, depth: 8);
        run.WaitUntil(() => agent.Node.Position.X >= 0);
        // Half the depth of 8 plus the radius gives 4.5; either side of the wall will do, hence
        // the absolute value.
        Assert.Equal(4.5f, MathF.Abs(agent.Node.Position.Z), 0.001f);

        agent.Enabled = false;
        agent.Node.Position = new(-8, 0, 1);
        // Switching on again must not revive the old destination: the agent has a second to move
        // and stays where it was put.
        agent.Enabled = true;
        run.Advance(1);
        Assert.Equal(new(-8, 0, 1), agent.Node.Position);
    }

    [Fact]
    public void A_path_stays_on_the_surface_and_there_is_none_through_a_closed_gate()
    {
        // This wall spans z -5 to 11 and the gate -11 to -5, so together they close the surface,
        // which ends at z ±10.
        Wall(0, 3, width: 1, depth: 16);
        var gate = Wall(0, -8, width: 1, depth: 6);
        Assert.False(Navigation.FindPath(new(-5, 0, 9), new(5, 0, 9), 0.5f, corners));
        // A failed search still leaves the destination as the single entry.
        Assert.Equal([new(5, 0, 9)], corners);

        gate.SetActive(false);
        Assert.True(Navigation.FindPath(new(-5, 0, 9), new(5, 0, 9), 0.5f, corners));
        // The start is not part of the result, but the destination is. The turns lie at x ±(0.5 +
        // 0.5) and at z -5 - 0.5.
        Assert.Equal([new(-1, 0, -5.5f), new(1, 0, -5.5f), new(5, 0, 9)], corners);
    }

    [Fact]
    public void No_path_through_a_crowded_yard_cuts_an_obstacle_even_when_its_ends_lie_inside_one()
    {
        var dice = new Random(1);
        Vector3 Anywhere() => new(dice.NextSingle() * 36 - 18, 0, dice.NextSingle() * 16 - 8);
        var crates = Enumerable.Range(0, 25).Select(_ => Anywhere()).ToList();
        foreach (var crate in crates) Wall(crate.X, crate.Z, width: 2, depth: 2);
        // A crate reaches 1 from its centre and the radius adds 0.5; the limit of 1.49 lets a path
        // touch that edge of 1.5 despite rounding.
        bool IsFree(Vector3 point) => crates.All(crate => MathF.Max(MathF.Abs(point.X - crate.X), MathF.Abs(point.Z - crate.Z)) > 1.49f);

        var found = 0;
        for (var trip = 0; trip < 300; trip++)
        {
            var start = Anywhere();
            if (!Navigation.FindPath(start, Anywhere(), 0.5f, corners)) continue;
            found++;
            // The first leg can only be checked when the start is clear, since a start inside a
            // crate has to cross its edge.
            if (IsFree(start)) corners.Insert(0, start);
            // Each leg is sampled at 41 points, both ends included.
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                Assert.All(Enumerable.Range(0, 41), step => Assert.True(IsFree(Vector3.Lerp(from, to, step / 40f))));
        }
        // Guards against passing because hardly any trip was checked.
        Assert.True(found > 250, $"Only {found} paths were found.");
    }

    Node Wall(float x, float z, float width, float depth) => run.Add(new Node().At(x, 0, z).With(new NavObstacle(width, depth)));

    NavAgent Walker(float x, float z) =>
        run.Add(new Node().At(x, 0, z).With(new NavAgent { Speed = 5, Acceleration = 40 })).Require<NavAgent>();
}
