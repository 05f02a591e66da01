/*
 * Stacks copies of one box and checks which are drawn with the whole mesh and which with its
 * covered form, in the opaque pass and in the shadow pass. Each test adds copies to the run,
 * collects the stage into the shared list and counts the instances by mesh. The camera set up by
 * the constructor looks down on the piles.
 */
namespace Moltra.Tests;

/// <summary>Copies of a mesh in a pile are drawn without the tops that the copies on them hide.</summary>
public sealed class StackedCopiesTests : IDisposable
{
    /// <summary>
    /// The last argument matches the box's height of 0.5, the distance at which a copy on top
    /// stands.
    /// </summary>
    static readonly Mesh Box = ((Mesh)Shapes.Block(1, 0.5f, 1.5f)).WhenCovered(Shapes.Block(1, 0.5f, 1.5f, bevel: 0), 0.5f);

    readonly TestRun run = new();
    readonly DrawList list = new();

    public StackedCopiesTests() => run.Add(new Node("Camera").At(0, 20, -17).Turned(50).With(new Camera { FieldOfView = 45 }));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A stretch along one axis moves that axis' row of the copy's transform alone, so each row has a case of its own; a turn moves two.
    /// Only copies near the place on top are compared at all: one a hair off along every axis is near, yet too far from it.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, float, bool> Toppings => new()
    {
        { "right on top", new(0, 0.5f, 0), Vector3.Zero, Vector3.One, 1, true },
        { "a hair too high", new(0, 0.503f, 0), Vector3.Zero, Vector3.One, 1, true },
        { "a hair off along every axis, more than a hair away", new(0.004f, 0.504f, 0.004f), Vector3.Zero, Vector3.One, 1, false },
        { "hovering", new(0, 0.55f, 0), Vector3.Zero, Vector3.One, 1, false },
        { "to one side", new(0.1f, 0.5f, 0), Vector3.Zero, Vector3.One, 1, false },
        { "turned across", new(0, 0.5f, 0), new(0, 90, 0), Vector3.One, 1, false },
        { "tipped forward", new(0, 0.5f, 0), new(10, 0, 0), Vector3.One, 1, false },
        { "leaning sideways", new(0, 0.5f, 0), new(0, 0, 10), Vector3.One, 1, false },
        { "popping in", new(0, 0.5f, 0), Vector3.Zero, new(0.5f), 1, false },
        { "wider", new(0, 0.5f, 0), Vector3.Zero, new(1.2f, 1, 1), 1, false },
        { "taller", new(0, 0.5f, 0), Vector3.Zero, new(1, 1.2f, 1), 1, false },
        { "longer", new(0, 0.5f, 0), Vector3.Zero, new(1, 1, 1.2f), 1, false },
        { "fading", new(0, 0.5f, 0), Vector3.Zero, Vector3.One, 0.5f, false },
    };

    /// <summary>
    /// The tolerance lies between two of the cases: 0.003 too high still covers, while 0.004 along
    /// three axes, about 0.007 in all, does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Toppings))]
    public void A_copy_is_drawn_covered_only_under_an_opaque_copy_turned_and_sized_alike_that_stands_right_on_it(
        string _, Vector3 offset, Vector3 turn, Vector3 scale, float opacity, bool covered)
    {
        run.Add(Copy());
        var top = Copy(Color.White.WithAlpha(opacity)).At(offset).Turned(turn.X, turn.Y, turn.Z).Scaled(scale.X, scale.Y, scale.Z);
        run.Add(top);
        Stage.Current.Collect(list);

        // A faded copy is in neither of the two passes, which leaves one whole box. An opaque copy
        // that does not cover leaves two.
        var expected = covered ? (Whole: 1, Covered: 1) : (Whole: opacity < 1 ? 1 : 2, Covered: 0);
        Assert.Equal(expected, Count(list.Opaque));
        Assert.Equal(expected, Count(list.ShadowCasters));
        // The covered one must be the lower box, at the origin, in both passes.
        if (covered) Assert.Equal([Vector3.Zero], Places(list.Opaque, Box.Covered!).Concat(Places(list.ShadowCasters, Box.Covered!)).Distinct());
    }

    [Fact]
    public void In_a_pile_on_a_slope_only_the_top_layer_is_drawn_whole()
    {
        var pile = Node.Group("Pile");
        // Three by three columns, four layers high, numbered layer by layer: index 31 is at X 1.1,
        // Z 1.6 and height 1.5. The last 9, from 27 on, are the top.
        var copies = Enumerable.Range(0, 36).Select(index => Copy().At(index % 3 * 1.1f, index / 9 * 0.5f, index / 3 % 3 * 1.6f)).ToList();
        // The whole pile is turned, tipped and enlarged, so "on top" has to be judged along the
        // copies' own axes and at their own scale, not straight up in the world.
        run.Add(pile.Holding(copies).Turned(0, 30, 12).Scaled(1.5f));
        Stage.Current.Collect(list);

        Assert.Equal((9, 27), Count(list.Opaque));
        Assert.Equal((9, 27), Count(list.ShadowCasters));
        // One batch for each of the two meshes, although Copy gives every box a Material object of
        // its own.
        Assert.Equal(2, list.Opaque.Batches.Count);
        var topLayer = copies.Skip(27).Select(copy => copy.Position).ToList();
        foreach (var pass in (BatchList[])[list.Opaque, list.ShadowCasters])
        {
            Assert.All(Places(pass, Box), place => Assert.Contains(topLayer, top => Vector3.Distance(top, place) < 0.001f));
        }
    }

    [Fact]
    public void Only_a_copy_drawn_in_the_same_pass_covers()
    {
        // Two stacks. The first has a hidden top, which covers nothing in either pass. The second
        // has a top without a shadow, which covers the box beneath it in the opaque pass but not
        // in the shadow pass.
        run.Add(Copy());
        run.Add(Copy().At(0, 0.5f, 0)).SetActive(false);
        run.Add(Copy().At(0, 0, 3));
        run.Add(Copy().At(0, 0.5f, 3)).Require<MeshRenderer>().CastsShadows = false;
        Stage.Current.Collect(list);

        Assert.Equal((2, 1), Count(list.Opaque));
        // The shadow pass holds the two lower boxes, both whole: leaving out the top of the second
        // would be wrong where nothing above it casts a shadow.
        Assert.Equal((2, 0), Count(list.ShadowCasters));
    }

    /// <summary>Each frame, and each batch of it, is looked at afresh: a copy that stood on another in an earlier one covers nothing now.</summary>
    [Fact]
    public void A_pile_that_loses_its_top_copy_draws_the_copy_beneath_whole_in_the_next_frame()
    {
        var copies = Enumerable.Range(0, 3).Select(level => run.Add(Copy().At(0, level * 0.5f, 0))).ToList();
        Stage.Current.Collect(list);
        Assert.Equal((1, 2), Count(list.Opaque));

        copies[2].SetActive(false);
        // The same list is collected into again, so the counts also show that nothing of the frame
        // before is left in it.
        Stage.Current.Collect(list);
        Assert.Equal((1, 1), Count(list.Opaque));
        Assert.Equal([new Vector3(0, 0.5f, 0)], Places(list.Opaque, Box));
    }

    static Node Copy(Color? color = null) =>
        Node.Group("Box").With(new MeshRenderer { Mesh = Box, Material = new Material(color ?? Color.White) });

    static (int Whole, int Covered) Count(BatchList pass) => (Copies(pass, Box), Copies(pass, Box.Covered!));

    /// <summary>
    /// Answers world positions, read from the translation in the W of the three transform rows.
    /// </summary>
    static IEnumerable<Vector3> Places(BatchList pass, Mesh mesh) => pass.Batches.Where(batch => batch.Key.Mesh == mesh)
        .SelectMany(batch => batch.Instances).Select(copy => new Vector3(copy.ToWorldX.W, copy.ToWorldY.W, copy.ToWorldZ.W));

    static int Copies(BatchList pass, Mesh mesh) => pass.Batches.Where(batch => batch.Key.Mesh == mesh).Sum(batch => batch.Instances.Count);
}
