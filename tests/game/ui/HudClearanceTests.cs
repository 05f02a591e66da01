using Moltra.Playtest;

namespace Moltra.Tests;

public sealed class HudClearanceTests
{
    [Theory]
    [InlineData(540, 1170)]
    [InlineData(540, 1080)]
    [InlineData(540, 960)]
    [InlineData(640, 960)]
    [InlineData(720, 960)]
    public void The_miner_stands_in_the_middle_of_the_band_that_the_hud_leaves_free(int width, int height)
    {
        using var game = TestGame.Start();
        Display.Size = new Vector2(width, height);
        // Far enough from the south, where the camera stops, for it to follow.
        game.WalkTo(LocationType.SellPoint2);
        game.Advance(1);

        var (bottom, top) = FreeBand();
        Assert.True(bottom > 0 && top < height, $"The banner and the top row leave {bottom} to {top} free.");
        Assert.Equal((bottom + top) / 2, Camera.WorldToScreen(game.Player.Node.Position).Y, 4f);
    }

    [Fact]
    public void A_label_under_a_widget_is_counted_until_it_has_faded_and_shows_again_once_clear()
    {
        using var game = TestGame.Start();
        var overlaps = new Overlaps(() => game.Tick());
        var label = Sign(game.Area().Node);
        var counter = Counter();

        Place(label, counter.Center);
        game.Tick();
        overlaps.Count("at once");
        Assert.Equal(1, overlaps.CoveredLabels);
        Assert.Contains("\"SELL\" under the HUD", overlaps.Cases[0]);

        game.Advance(0.5f);
        overlaps.Count("once faded");
        Assert.Equal((1, 0f), (overlaps.CoveredLabels, label.Opacity));

        var (bottom, top) = FreeBand();
        Place(label, new Vector2(Display.Width / 2, (bottom + top) / 2));
        game.Advance(0.5f);
        Assert.Equal(1, label.Opacity);
    }

    [Fact]
    public void Every_text_and_bubble_that_the_world_draws_keeps_clear_of_the_hud()
    {
        using var game = TestGame.Start(area: 4);
        BusyWorld.Fill();
        game.Advance(2);

        var texts = Scenes.FindAll<Text3D>(includeInactive: true).Select(text => text.Node);
        var canvases = Scenes.FindAll<Canvas>(includeInactive: true).Where(canvas => canvas.IsInWorld).Select(canvas => canvas.Node);
        var drawn = texts.Concat(canvases).ToList();
        Assert.True(drawn.Count > 50, $"Only {drawn.Count} texts and bubbles in the world.");
        Assert.All(drawn, node => Assert.True(node.GetInParent<WorldLabel>() != null, $"{node.Name} under {node.Parent?.Name} has no label."));
    }

    [Fact]
    public void A_signs_board_fades_with_its_letters()
    {
        using var game = TestGame.Start();
        var overlaps = new Overlaps(() => game.Tick());
        var sign = BuildingModels.Sign("OFFICE", Color.Hex(0x46A06A), width: 1);
        sign.SetParent(game.Area().Node, keepWorld: false);
        var label = sign.Require<WorldLabel>();
        game.Tick();

        Place(label, Counter().Center);
        game.Advance(0.5f);
        overlaps.Count("once faded");

        var drawn = sign.GetAllInChildren<Visual>(includeInactive: true).ToList();
        Assert.Contains(drawn, visual => visual is MeshRenderer);
        Assert.All(drawn, visual => Assert.Equal(0f, visual.Opacity));
    }

    [Fact]
    public void A_tutorial_move_frames_its_target_as_the_follow_frames_the_miner_whatever_widgets_come_or_go()
    {
        using var game = TestGame.Start();
        game.WalkTo(LocationType.SellPoint2);
        game.Advance(1);
        var (framed, camera) = (Camera.WorldToScreen(game.Player.Node.Position), CameraManager.Instance.Node.Position);

        CanvasManager.Instance.Node.GetAllInChildren<MoneyContainer>(includeInactive: true)[1].Node.SetActive(true);
        foreach (var banner in Scenes.FindAll<BannerStrip>()) banner.Node.SetActive(false);
        game.Advance(1);
        Assert.Equal(camera, CameraManager.Instance.Node.Position, new Vector3Comparer(0.01f));

        CameraManager.Instance.SetTargetToFollow(game.Player.Node, tutorialCameraMovement: true);
        game.Advance(1);
        Assert.Equal(framed, Camera.WorldToScreen(game.Player.Node.Position), new Vector3Comparer(1));
    }

    [Fact]
    public void A_bubble_under_a_widget_is_counted_until_it_has_faded()
    {
        using var game = TestGame.Start();
        var overlaps = new Overlaps(() => game.Tick());
        var bubble = Feedback.WorldBubble(width: 150, height: 60);
        bubble.Node.SetParent(game.Area().Node, keepWorld: false);
        bubble.Appear("BOSS!");
        var label = bubble.Node.Require<WorldLabel>();
        game.Advance(0.5f);

        // Its tail ends at its node, so the node goes below the counter by as much as the bubble stands above it.
        Place(label, Counter().Center);
        game.Tick();
        Place(label, 2 * Counter().Center - label.ScreenRectangle(Camera)!.Value.Center);
        game.Tick();
        overlaps.Count("at once");
        Assert.Equal(1, overlaps.CoveredLabels);
        Assert.Contains("the bubble \"BOSS!\" under the HUD", overlaps.Cases[0]);

        game.Advance(0.5f);
        overlaps.Count("once faded");
        Assert.Equal((1, 0f), (overlaps.CoveredLabels, label.Opacity));
    }

    [Theory]
    [InlineData("under the area's caption", 0.3f, 0.97f)]
    [InlineData("across the left edge", 0, 0.5f)]
    [InlineData("under the banner", 0.5f, 0)]
    public void The_hint_that_says_what_to_do_next_is_moved_clear_of_the_hud_and_onto_the_screen(string where, float x, float y)
    {
        using var game = TestGame.Start();
        var overlaps = new Overlaps(() => game.Tick());
        var hint = Hint(game, "Build the gym");

        Place(hint, new Vector2(x * Display.Width, y * Display.Height));
        game.Advance(0.5f);

        var (bottom, top) = FreeBand();
        var drawn = hint.ScreenRectangle(Camera)!.Value;
        Assert.True(
            drawn.Min.X >= 0 && drawn.Max.X <= Display.Width && drawn.Min.Y >= bottom && drawn.Max.Y <= top,
            $"Placed {where}, it lies at {drawn}, outside the band from {bottom} to {top}.");
        overlaps.Count(where);
        Assert.Equal((0, 1f), (overlaps.CoveredLabels, hint.Opacity));
    }

    [Fact]
    public void A_moved_label_stays_in_its_place_on_the_screen_while_its_parent_turns()
    {
        using var game = TestGame.Start();
        var arrow = game.Player.Node.Require<Arrow>();
        arrow.EnableArrow();
        arrow.SetTarget(game.Area().GetLocationTransform(LocationType.CollectArea));
        var turning = new Node("Turning");
        turning.SetParent(game.Yard.Node, keepWorld: false);
        var label = Sign(turning);
        label.Node.With(new Billboard());

        var ray = Camera.RayThrough(0, Counter().Center.Y / Display.Height * 2 - 1);
        turning.Position = Camera.Node.Position + ray * 20;
        game.Advance(0.5f);
        var before = label.ScreenRectangle(Camera)!.Value.Center;
        Assert.NotEqual(Vector2.Zero, label.ScreenShift);

        turning.Rotate(new Vector3(0, 90, 0));
        game.Advance(0.2f);
        Assert.Equal(before, label.ScreenRectangle(Camera)!.Value.Center, new Vector2Comparer(1));
    }

    [Fact]
    public void A_label_of_what_the_arrow_points_at_is_moved_into_the_free_band_instead_of_fading()
    {
        using var game = TestGame.Start();
        var yard = game.Yard;
        var label = Sign(yard.Node);
        var arrow = game.Player.Node.Require<Arrow>();
        arrow.EnableArrow();
        arrow.SetTarget(game.Area().GetLocationTransform(LocationType.CollectArea));

        Place(label, Counter().Center);
        game.Advance(0.5f);

        var (bottom, top) = FreeBand();
        var drawn = label.ScreenRectangle(Camera)!.Value;
        Assert.Equal(1, label.Opacity);
        Assert.True(drawn.Min.Y >= bottom && drawn.Max.Y <= top, $"{drawn} lies outside {bottom} to {top}.");

        arrow.Disable();
        game.Advance(0.5f);
        Assert.Equal((Vector2.Zero, 0f), (label.ScreenShift, label.Opacity));
    }

    [Fact]
    public void The_guide_arrow_is_drawn_over_the_world_and_the_hud_draws_no_pointer_to_what_lies_off_screen()
    {
        using var game = TestGame.Start();
        var arrow = game.Player.Node.Require<Arrow>();
        var far = game.Add(new Node("Far away").At(game.Player.Node.Position + new Vector3(60, 0, 0)));
        game.Advance(1);
        var screen = new QuadList();
        Canvases.DrawScreen(screen);
        var hud = screen.Quads.Length;
        arrow.EnableArrow();
        arrow.SetTarget(far);
        game.Advance(0.5f);

        var frame = new DrawList();
        Stage.Current.Collect(frame);
        var model = arrow.ArrowModel.GetInChildren<MeshRenderer>()!.Mesh;
        Assert.Contains(frame.OnTop.Batches, batch => batch.Key.Mesh == model);
        Assert.DoesNotContain(frame.Opaque.Batches, batch => batch.Key.Mesh == model);

        screen.Clear();
        Canvases.DrawScreen(screen);
        Assert.Equal(hud, screen.Quads.Length);
    }

    static Camera Camera => CameraManager.Instance.MainCamera;

    static (float Bottom, float Top) FreeBand()
    {
        var covers = new List<Bounds2>();
        CoversWorld.Gather(covers);
        return CoversWorld.FreeBand(covers);
    }

    static Bounds2 Counter() => CanvasManager.Instance.Node.GetAllInChildren<MoneyContainer>()[0].Widget.ScreenBounds;

    static WorldLabel Hint(TestGame game, string text)
    {
        game.Player.Node.Require<PlayerWorldCanvas>().Enable(text);
        var hint = game.Player.Node.GetAllInChildren<WorldLabel>(includeInactive: true).Single(label => label.MustBeRead);
        hint.Node.SetActive(true);
        game.Advance(0.5f);
        return hint;
    }

    static WorldLabel Sign(Node parent)
    {
        var sign = new Node("Test sign").With(new Text3D { Text = "SELL", Size = 0.6f }, new WorldLabel());
        sign.SetParent(parent, keepWorld: false);
        return sign.Require<WorldLabel>();
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 value) => 0;
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }

    /// <summary>Puts the label twenty units before the camera, where that pixel of the screen looks.</summary>
    static void Place(WorldLabel label, Vector2 pixel)
    {
        label.ShiftOnScreen(Vector2.Zero, Camera);
        var ray = Camera.RayThrough(pixel.X / Display.Width * 2 - 1, pixel.Y / Display.Height * 2 - 1);
        label.Node.Position = Camera.Node.Position + ray * 20;
        label.Node.Rotation = Camera.Node.Rotation;
    }
}
