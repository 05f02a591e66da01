/*
 * Builds small scenes in a headless-style test run and checks what the stage would hand to a
 * renderer: opaque, transparent, shadow, silhouette, overlay and text data. The constructor places
 * the camera, a test adds nodes, and Collect fills the one DrawList that the assertions read.
 * xUnit creates the class anew for every case, so neither the run nor the list carries over
 * between cases. Within a case the list is refilled by each Collect, so whatever is read from it
 * directly belongs to the latest call.
 */
using static Moltra.Content.Modelling;

namespace Moltra.Tests;

public sealed class StageTests : IDisposable
{
    static readonly Shape Cube = Shapes.Block(1, 1, 1);

    readonly TestRun run = new();
    readonly DrawList list = new();

    /// <summary>
    /// The view axis meets the ground near the origin: from height 20 at 50 degrees down it travels
    /// 20 / tan 50° ≈ 16.8 forward from z -17. Positions in the tests count as near, far or out of
    /// view relative to this camera.
    /// </summary>
    public StageTests() => run.Add(new Node("Camera").At(0, 20, -17).Turned(50).With(new Camera { FieldOfView = 45 }));

    /// <summary>
    /// Reading this collects the scene again, so it also refreshes the other passes of the list.
    /// </summary>
    int Drawn => Copies(Collect().Opaque);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Copies_of_one_recipe_share_a_draw_call_whatever_their_colour()
    {
        // The block is built anew for each model instead of using Cube, so a single batch shows
        // that equal recipes lead to one mesh. The 35 distinct places repeat, which does not
        // matter, as copies are counted and not places.
        for (var index = 0; index < 500; index++)
            run.Add(Model(Shapes.Block(1, 1, 1), new Color(index / 500f, 0, 0)).At(index % 5, 0, index % 7));

        Assert.Equal(500, Assert.Single(Collect().Opaque.Batches).Instances.Count);
    }

    [Fact]
    public void A_model_is_drawn_only_while_it_is_shown_and_in_view()
    {
        var model = Model(Cube);
        var carrier = run.Add(Node.Group("Carrier", model));
        Assert.Equal(1, Drawn);

        carrier.Position = new Vector3(200, 0, 0);
        Assert.Equal(0, Drawn);

        // The model is switched off before its carrier returns to view, so the zero that follows
        // can only come from the switch.
        model.SetActive(false);
        carrier.Position = Vector3.Zero;
        Assert.Equal(0, Drawn);

        model.SetActive(true);
        Assert.Equal(1, Drawn);

        // No tick runs between this and the next count, so the removal must take effect
        // immediately.
        model.DestroyNow();
        Assert.Equal(0, Drawn);
    }

    /// <summary>
    /// The sun stands on the side of negative x. A block of height 8 at x -10 throws its shadow
    /// into view, the same block at x 10 throws it away from view, and one of height 1 at x -10 is
    /// too low to reach.
    /// </summary>
    [Theory]
    [InlineData(-10, 8, 1)]
    [InlineData(10, 8, 0)]
    [InlineData(-10, 1, 0)]
    public void What_stands_just_out_of_view_casts_its_shadow_only_from_the_side_of_the_sun_and_if_it_is_tall_enough(
        float x, float height, int shadows)
    {
        run.Add(Model(Shapes.Block(1, height, 1)).At(x, 0, 0));

        // The order in the tuple matters: Drawn collects first, and only then does the list hold
        // this scene's shadow casters.
        Assert.Equal((0, shadows), (Drawn, Copies(list.ShadowCasters)));
    }

    [Fact]
    public void Transparent_things_are_drawn_from_far_to_near_and_cast_no_shadow()
    {
        // The camera is at z -17, so a larger z is farther off. The two farther things are cubes
        // and the two nearer ones spheres, so sorting by distance never has to split a shape into
        // several batches.
        foreach (var z in (int[])[2, 8, -3, 5]) run.Add(Model(z > 4 ? Cube : Shapes.Sphere(1), Color.White.WithAlpha(0.5f)).At(0, 0, z));

        Assert.Equal([8, 5, 2, -3], Collect().Transparent.Batches.SelectMany(batch => batch.Instances).Select(copy => copy.ToWorldZ.W));
        Assert.Empty(list.ShadowCasters.Batches);
    }

    [Fact]
    public void A_figure_is_drawn_again_as_its_silhouette_and_what_it_carries_counts_as_part_of_it_while_it_is_carried()
    {
        Shape ball = Shapes.Sphere(0.5f), block = Shapes.Block(2, 4, 2);
        var names = new Dictionary<Mesh, string> { [Cube] = "cube", [ball] = "ball", [block] = "block" };
        var vest = Color.Hex(0xFF7F2A);
        var carried = Model(ball).At(0, 1, 0);
        // The silhouette is set on the cube alone; the ball it holds is still expected in a figure
        // batch, apart from the loose ball of the same mesh.
        run.Add(Model(Cube).Holding(carried)).Require<MeshRenderer>().Silhouette = vest;
        run.Add(Model(ball).At(3, 0, 0));
        // This block stands between the camera and the figure, which is what makes the figure need
        // a silhouette.
        run.Add(Model(block).At(0, 0, -3));
        run.Add(Model(Cube, Color.White.WithAlpha(0.5f)).At(0, 0, 3)).Require<MeshRenderer>().Silhouette = vest;

        Assert.Equal(["ball figure x1", "ball x1", "block x1", "cube figure x1"], Opaque());
        // One silhouette, at z 0, means that the see-through figure at z 3 gets none.
        var silhouette = Assert.Single(Assert.Single(list.Silhouettes.Batches).Instances);
        Assert.Equal((vest, 0f), (silhouette.Color, silhouette.ToWorldZ.W));

        // Once let go, the ball loses its figure mark and joins the loose one, so two batches of
        // one become "ball x2".
        carried.SetParent(null);
        Assert.Equal(["ball x2", "block x1", "cube figure x1"], Opaque());

        // Sorting the labels keeps the assertion independent of batch order. Each call collects
        // afresh, so the silhouettes read after it match the same scene.
        string[] Opaque() =>
        [
            .. Collect().Opaque.Batches
                .Select(batch => $"{names[batch.Key.Mesh]}{(batch.Key.IsFigure ? " figure" : "")} x{batch.Instances.Count}").Order(),
        ];
    }

    /// <summary>The camera looks down towards +Z at a figure that stands at the origin.</summary>
    [Theory]
    [InlineData("in front", 0, 0, -3, true)]
    [InlineData("in front, over its head", 0, 3, -3, true)]
    [InlineData("beside", 4, 0, 0, false)]
    [InlineData("behind", 0, 0, 4, false)]
    [InlineData("under its feet", 0, -4, -3, false)]
    public void A_figure_gets_a_silhouette_only_where_something_opaque_may_stand_in_front_of_it(
        string where, float x, float y, float z, bool hidden)
    {
        var vest = Color.Hex(0xFF7F2A);
        run.Add(Model(Cube)).Require<MeshRenderer>().Silhouette = vest;
        // The ground decal and the see-through block at z -3 are present in every row, including
        // those that expect no silhouette, so neither counts as something that hides the figure.
        run.Add(Decal(Shapes.Tile(40, 40)));
        run.Add(Model(Shapes.Block(2, 4, 2)).At(x, y, z));
        run.Add(Model(Shapes.Block(2, 4, 2), Color.White.WithAlpha(0.5f)).At(0, 0, -3));

        Assert.True(hidden == (Copies(Collect().Silhouettes) == 1), where);
    }

    [Fact]
    public void Silhouettes_keep_the_order_of_their_batches_when_some_parts_need_none()
    {
        Shape head = Shapes.Sphere(0.5f);
        var vest = Color.Hex(0xFF7F2A);
        void Figure(float x, params Node[] parts)
        {
            run.Add(Node.Group("Figure", parts).At(x, 0, 0));
            foreach (var part in parts) part.Require<MeshRenderer>().Silhouette = vest;
        }

        // The first figure stands in the open; the second, whose parts come the other way round, behind a wall.
        Figure(-6, Model(Cube), Model(head).At(0, 1.5f, 0));
        // Head before cube here, the reverse of the first figure. The expected order is still
        // cube, then head, so it follows the batches and not the parts of the one figure that
        // needs silhouettes.
        Figure(3, Model(head).At(0, 1.5f, 0), Model(Cube));
        run.Add(Model(Shapes.Block(3, 5, 1)).At(3, 0, -3));

        var batches = Collect().Silhouettes.Batches;
        Assert.Equal([Cube, (Mesh)head], batches.Select(batch => batch.Key.Mesh));
        // Both batches hold only the copy at x 3; the figure in the open at x -6 adds none.
        Assert.All(batches, batch => Assert.Equal(3, Assert.Single(batch.Instances).ToWorldX.W));
    }

    [Fact]
    public void A_bubble_shows_through_models_but_not_through_the_backdrop()
    {
        run.Add(UiKit.WorldCanvas("Bubble", 100, 100).Holding(UiKit.Text("Hi", 40)).Node.At(0, 2, 5));
        Assert.NotEqual(0, Collect().Overlays.Quads.Length);

        // The plane satisfies -z + 1 = 0, so it is an upright backdrop at z 1. The bubble at z 5
        // lies behind it as seen from the camera.
        run.Add(new Sky { Lighting = new Lighting { Floor = new Plane(-Vector3.UnitZ, 1) } });
        Assert.Equal(0, Collect().Overlays.Quads.Length);
    }

    [Fact]
    public void Text_in_the_world_is_drawn_letter_by_letter_while_it_is_in_view()
    {
        var sign = run.Add(new Node("Sign").With(new Text3D { Text = "MINE", Size = 2 }));
        // The number of quads per letter is left open: twice the letters must simply give twice
        // this count, with no tick between the change of text and the next Collect.
        var letters = Collect().Flats.Quads.Length;
        Assert.NotEqual(0, letters);

        sign.Require<Text3D>().Text = "MINEMINE";
        Assert.Equal(2 * letters, Collect().Flats.Quads.Length);

        sign.Position = new Vector3(300, 0, 0);
        Assert.Equal(0, Collect().Flats.Quads.Length);
    }

    [Fact]
    public void A_material_s_colour_gloss_emission_and_cut_out_reach_its_copy_in_the_frame()
    {
        var model = run.Add(Model(Cube, Color.White));
        var material = model.Require<MeshRenderer>().Material;
        material.Color = Color.Hex(0x336699);
        (material.Gloss, material.Emission) = (0.5f, 0.25f);
        material.SetFloat(Material.ArcProperty, 90);

        var copy = Assert.Single(Assert.Single(Collect().Opaque.Batches).Instances);

        Assert.Equal(Color.Hex(0x336699), copy.Color);
        // The arc of 90 arrives as a share of a full turn, 90 / 360 = 0.25, which happens to equal
        // the emission.
        Assert.Equal(new Vector3(0.5f, 0.25f, 0.25f), new Vector3(copy.Finish.X, copy.Finish.Y, copy.Finish.Z));
        Assert.Throws<ArgumentException>(() => material.SetFloat("_Unknown", 1));
    }

    [Fact]
    public void The_shadow_map_covers_all_the_ground_in_view()
    {
        // A grid of points one unit apart, from -30 to 29 on both axes; index 61, for example,
        // gives (-29, 0, -29).
        var ground = Enumerable.Range(0, 60 * 60).Select(index => new Vector3(index % 60 - 30, 0, index / 60 - 30));
        var seen = ground.Where(point => Collect().Sees(Extent.Around(point, default))).ToList();

        // Without this check an empty list would let the next assertion pass without testing a
        // point.
        Assert.NotEmpty(seen);
        // A point is inside the map when its projected x, y and z all lie strictly between -1 and
        // 1. Vector3.Transform does not divide by w, so the test relies on a projection that
        // leaves w at 1.
        Assert.All(
            seen, point => Assert.True(Vector3.LessThanAll(Vector3.Abs(Vector3.Transform(point, list.Sun.ViewProjection)), Vector3.One)));
    }

    [Fact]
    public void The_copies_of_an_opaque_batch_are_drawn_nearest_first_so_that_the_top_of_a_stack_hides_what_lies_under_it()
    {
        // Pairs are (height, z). From the camera at (0, 20, -17) the squared distances in the
        // expected order are 617, 656, 685, 722 and 761, so the top of each stack comes before
        // what it rests on.
        foreach (var (y, z) in ((int, int)[])[(0, 2), (2, 2), (0, -1), (1, 2), (1, -1)]) run.Add(Model(Cube).At(0, y, z));

        var copies = Assert.Single(Collect().Opaque.Batches).Instances;
        Assert.Equal([(1, -1), (0, -1), (2, 2), (1, 2), (0, 2)], copies.Select(copy => ((int)copy.ToWorldY.W, (int)copy.ToWorldZ.W)));
    }

    static int Copies(BatchList pass) => pass.Batches.Sum(batch => batch.Instances.Count);

    /// <summary>
    /// Fails the test when the stage reports that it collected nothing, so that an old list is not
    /// read by mistake. The result is the shared list itself, not a copy.
    /// </summary>
    DrawList Collect()
    {
        Assert.True(Stage.Current.Collect(list));
        return list;
    }
}
