/*
 * Checks that the HUD does not hide what matters in the world: the camera centres the miner in the
 * free band, and labels under a widget are moved aside or faded. Tests put a label at a chosen
 * pixel with Place or PlaceOver, let the game tick, then compare its ScreenRectangle with the
 * bounds from Covers. Plain signs, bubbles and the hint move, while a building's name fades unless
 * the arrow points at its place. Overlaps counts the same faults independently and keeps a running
 * total. Screen positions are pixels, with y growing upwards from the bottom edge.
 */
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
        // Without widgets FreeBand returns the whole screen, and the next check would then test
        // only plain centring.
        Assert.True(bottom > 0 && top < height, $"The banner and the top row leave {bottom} to {top} free.");
        // 4f is a tolerance in pixels; an int 4 would pick the overload that takes decimal places.
        Assert.Equal((bottom + top) / 2, Camera.WorldToScreen(game.Player.Node.Position).Y, 4f);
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
        // Assert.All passes on an empty list, so this makes sure that the world was really filled.
        // Inactive texts count too, since they may appear later.
        Assert.True(drawn.Count > 50, $"Only {drawn.Count} texts and bubbles in the world.");
        Assert.All(drawn, node => Assert.True(node.GetInParent<WorldLabel>() != null, $"{node.Name} under {node.Parent?.Name} has no label."));
    }

    [Fact]
    public void A_tutorial_move_frames_its_target_as_the_follow_frames_the_miner_whatever_widgets_come_or_go()
    {
        using var game = TestGame.Start();
        game.WalkTo(LocationType.SellPoint2);
        game.Advance(1);
        // Both are taken before the widgets change, as the reference for the two comparisons
        // below.
        var (framed, camera) = (Camera.WorldToScreen(game.Player.Node.Position), CameraManager.Instance.Node.Position);

        CanvasManager.Instance.Node.GetAllInChildren<MoneyContainer>(includeInactive: true)[1].Node.SetActive(true);
        foreach (var banner in Scenes.FindAll<BannerStrip>()) banner.Node.SetActive(false);
        game.Advance(1);
        // One more money row and no banners would alter the free band, yet the camera may not
        // move: its framing must not depend on which widgets are showing at the moment.
        Assert.Equal(camera, CameraManager.Instance.Node.Position, new Vector3Comparer(0.01f));

        CameraManager.Instance.SetTargetToFollow(game.Player.Node, tutorialCameraMovement: true);
        game.Advance(1);
        Assert.Equal(framed, Camera.WorldToScreen(game.Player.Node.Position), new Vector3Comparer(1));
    }

    [Theory]
    [InlineData("text", "Money")]
    [InlineData("text", "Store button")]
    [InlineData("bubble", "Store button")]
    [InlineData("bubble", "Backdrop")]
    [InlineData("text", "Backdrop")]
    [InlineData("column", "Store button")]
    public void What_the_player_must_read_is_moved_just_clear_of_the_widget_that_would_cover_it_and_never_fades(string kind, string widget)
    {
        using var game = TestGame.Start();
        game.Advance(1);
        // Overlaps is given the way to advance the game, so that it can tick when it needs to.
        var overlaps = new Overlaps(() => game.Tick());
        var label = kind == "bubble" ? Bubble(game, "BOSS!") : Sign(game.Area().Node, kind == "column" ? "8\n8" : "SELL");
        var cover = Cover(widget);

        // The game has not ticked since the label was put here, so the first count must still find
        // it covered.
        PlaceOver(label, cover.Center);
        overlaps.Count("before it is moved");
        Assert.Equal(1, overlaps.CoveredLabels);
        Assert.Contains(kind == "bubble" ? "the bubble \"BOSS!\" under the HUD" : " under the HUD", overlaps.Cases[0]);

        // Opacity is read at each tick, since a short fade that recovers would go unnoticed at the
        // end.
        for (var tick = 0; tick < 30; tick++)
        {
            game.Tick();
            Assert.Equal(1, label.Opacity);
        }

        var drawn = label.ScreenRectangle(Camera)!.Value;
        var covers = Covers();
        Assert.DoesNotContain(covers, other => other.Overlaps(drawn));
        Assert.True(drawn.Min.X >= 0 && drawn.Max.X <= Display.Width && drawn.Min.Y >= 0 && drawn.Max.Y <= Display.Height, $"{drawn} is off the screen.");
        // The gap on each axis, or 0 where the two overlap on it. With a widget from x 100 to 200
        // and a label from 206 to 260, X is max(100 - 260, 206 - 200) = 6, within the 5 to 8
        // allowed.
        var beside = Vector2.Max(Vector2.Max(cover.Min - drawn.Max, drawn.Min - cover.Max), Vector2.Zero);
        Assert.True(Math.Max(beside.X, beside.Y) is > 5 and < 8, $"Moved from under {widget} at {cover} to {drawn}, not just clear of it.");
        // A column of figures is nearer to clear at the button's side than below or above it.
        if (kind == "column") Assert.True(drawn.Min.X > cover.Max.X, $"{drawn} is not beside {cover}.");
        overlaps.Count("once moved");
        // The total runs on from the first count, so a 1 here means that the moved label added no
        // new case.
        Assert.Equal(1, overlaps.CoveredLabels);

        // Once nothing covers the label, the shift must go back to zero instead of lingering.
        PlaceOver(label, new Vector2(Display.Width / 2, Display.Height / 2));
        game.Advance(0.2f);
        Assert.Equal(Vector2.Zero, label.ScreenShift);
    }

    /// <summary>A label that lies a little way over one edge of a widget is moved straight out across that edge, whichever it is.</summary>
    [Theory]
    [InlineData("left", -1, 0)]
    [InlineData("right", 1, 0)]
    [InlineData("top", 0, 1)]
    [InlineData("bottom", 0, -1)]
    public void A_label_over_the_edge_of_a_widget_is_moved_straight_out_across_that_edge(string edge, int x, int y)
    {
        using var game = TestGame.Start();
        var label = Sign(game.Area().Node);

        // A block in the middle of the HUD, with room all around it.
        var block = UiKit.Box("Block", 300, 120).Centred(Anchor.Center).OverWorld();
        // Hung beside the money counter, so that the block lies in the same HUD canvas as the real
        // widgets.
        block.Node.SetParent(Scenes.FindAll<CoversWorld>().Single(cover => cover.Node.Name == "Money").Node.Parent!, keepWorld: false);
        game.Tick();
        var cover = Cover("Block");
        // A first placing, only to measure how large the label is drawn at this distance; the
        // offset below needs that size.
        Place(label, cover.Center);
        var size = label.ScreenRectangle(Camera)!.Value.Size;
        var way = new Vector2(x, y);
        // Centres half the summed sizes apart would just touch; taking 8 off before halving leaves
        // 4 pixels of overlap. For widths of 300 and 100, that is 196 instead of 200.
        PlaceOver(label, cover.Center + way * (cover.Size + size - new Vector2(8)) / 2);
        game.Advance(0.5f);

        var shift = label.ScreenShift;
        Assert.True(Vector2.Distance(Vector2.Normalize(shift), way) < 0.001f, $"Over the block's {edge} edge, it was moved by {shift}.");
        // The move has to undo those 4 pixels and add a small gap. A much longer one would mean
        // that the label left by another edge.
        Assert.InRange(shift.Length(), 8, 20);
        Assert.DoesNotContain(Covers(), cover => cover.Overlaps(label.ScreenRectangle(Camera)!.Value));
    }

    [Fact]
    public void A_text_across_the_edge_of_the_screen_is_moved_clear_of_a_widget_without_being_pulled_onto_the_screen()
    {
        using var game = TestGame.Start();
        var label = Sign(game.Area().Node);
        var counter = Cover("Money");
        // Place, not PlaceOver, which would pull the label back inside the screen. Its middle is
        // on the right edge, so about half of it is cut off.
        Place(label, new Vector2(Display.Width, counter.Center.Y));
        var placed = label.ScreenRectangle(Camera)!.Value;
        game.Advance(0.5f);

        var drawn = label.ScreenRectangle(Camera)!.Value;
        Assert.DoesNotContain(Covers(), cover => cover.Overlaps(drawn));
        // The right end keeps its x, so the label moved only downwards and still reaches past the
        // screen's edge.
        Assert.Equal(placed.Max.X, drawn.Max.X, 1f);
        Assert.True(drawn.Max.Y < counter.Min.Y, $"{drawn} is not below the counter at {counter}.");
    }

    /// <summary>
    /// The rows close in on the turning point: a name with 0.45 of it hidden stays fully drawn, and
    /// one with 0.56 hidden is gone.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 1f)]
    [InlineData(0.45f, 1f)]
    [InlineData(0.56f, 0f)]
    [InlineData(0.7f, 0f)]
    public void A_name_fades_with_its_board_only_once_most_of_it_lies_under_a_widget(float share, float opacity)
    {
        using var game = TestGame.Start();
        var overlaps = new Overlaps(() => game.Tick());
        var sign = BuildingModels.Sign("OFFICE", Color.Hex(0x46A06A), width: 1);
        sign.SetParent(game.Area().Node, keepWorld: false);
        var label = sign.Require<WorldLabel>();
        game.Tick();

        // Down from the middle of the counter, until no more than that share of it lies under the counter.
        var counter = Cover("Money");
        var at = counter.Center;
        do
        {
            // Steps of a tenth of a pixel keep the share reached close to the one asked for; the
            // assertion below allows 0.05.
            at.Y -= 0.1f;
            PlaceOver(label, at);
        }
        while (CoversWorld.ShareHidden(label.ScreenRectangle(Camera)!.Value, Covers()) > share);

        var placed = CoversWorld.ShareHidden(label.ScreenRectangle(Camera)!.Value, Covers());
        game.Advance(0.5f);
        Assert.True(Math.Abs(placed - share) < 0.05f, $"Placed with {placed} of it under the counter.");
        Assert.Equal(opacity, label.Opacity);
        Assert.Equal(Vector2.Zero, label.ScreenShift);
        overlaps.Count("a name");
        // A name, whether faded or partly hidden, is not counted as a covered label, unlike a text
        // that the player must read.
        Assert.Equal(0, overlaps.CoveredLabels);
        var drawn = sign.GetAllInChildren<Visual>(includeInactive: true).ToList();
        // Makes sure that the board itself is among the visuals, so the next check cannot pass on
        // the lettering alone.
        Assert.Contains(drawn, visual => visual is MeshRenderer);
        Assert.All(drawn, visual => Assert.Equal(opacity, visual.Opacity));
    }

    [Theory]
    [InlineData("a price", false, 0)]
    [InlineData("a text of no label", true, 1)]
    public void What_the_player_must_read_is_drawn_over_a_building_that_stands_in_front_of_it(string what, bool hasNoLabel, int hidden)
    {
        using var game = TestGame.Start();
        game.Advance(1);
        var overlaps = new Overlaps(() => game.Tick());
        // The WorldLabel makes the difference: with it the text is drawn over the world, while a
        // bare Text3D stays behind the wall and is counted as hidden.
        var price = hasNoLabel ? new Node("Price").With(new Text3D { Text = "$250", Size = 0.6f }) : Sign(game.Area().Node).Node;
        price.SetParent(game.Area().Node, keepWorld: false);
        var middle = Camera.RayThrough(0, 0);
        // The text is 24 units away and the wall 20 on the same ray, so the wall stands in front
        // of it.
        price.Position = Camera.Node.Position + middle * 24;
        price.Rotation = Camera.Node.Rotation;
        var wall = game.Add(new Node("Wall").With(new MeshRenderer { Mesh = Shapes.Block(3, 3, 0.4f), Material = new Material(Color.White) }));
        wall.Position = Camera.Node.Position + middle * 20;
        wall.Rotation = Camera.Node.Rotation;
        game.Tick();

        overlaps.Count(what);
        var frame = new DrawList();
        Stage.Current.Collect(frame);
        var text = price.Require<Text3D>();
        Assert.Equal((hidden, !hasNoLabel), (overlaps.HiddenLabels, frame.DrawsOverWorld(text)));
        Assert.Equal(0, overlaps.CoveredLabels);
    }

    /// <summary>
    /// Positions are fractions of the screen, with y = 0 at the bottom and 1.1 above the top.
    /// Unlike a plain sign, the hint must also be brought fully onto the screen.
    /// </summary>
    [Theory]
    [InlineData("under the area's caption", 0.3f, 0.97f)]
    [InlineData("across the left edge", 0, 0.5f)]
    [InlineData("under the banner", 0.5f, 0)]
    [InlineData("beyond the top, over the store button", 0.05f, 1.1f)]
    public void The_hint_that_says_what_to_do_next_is_moved_clear_of_the_hud_and_onto_the_screen(string where, float x, float y)
    {
        using var game = TestGame.Start();
        var overlaps = new Overlaps(() => game.Tick());
        var hint = Hint(game, "Build the gym");

        Place(hint, new Vector2(x * Display.Width, y * Display.Height));
        game.Advance(0.5f);

        var drawn = hint.ScreenRectangle(Camera)!.Value;
        Assert.True(
            drawn.Min.X >= 0 && drawn.Max.X <= Display.Width && drawn.Min.Y >= 0 && drawn.Max.Y <= Display.Height,
            $"Placed {where}, it lies at {drawn}, off the screen.");
        Assert.DoesNotContain(Covers(), cover => cover.Overlaps(drawn));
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

        // Turns the counter's pixel height into the ray's range of -1 to 1: the middle of the
        // screen gives 0 and the top gives 1.
        var ray = Camera.RayThrough(0, Cover("Money").Center.Y / Display.Height * 2 - 1);
        turning.Position = Camera.Node.Position + ray * 20;
        game.Advance(0.5f);
        var before = label.ScreenRectangle(Camera)!.Value.Center;
        // Without a shift the comparison after the turn would prove nothing, because a label at
        // its parent's origin stays put anyway.
        Assert.NotEqual(Vector2.Zero, label.ScreenShift);

        // The label is a child of the turning node, so its shift must be worked out anew for the
        // turned parent, or it would swing away from its pixel.
        turning.Rotate(new Vector3(0, 90, 0));
        game.Advance(0.2f);
        Assert.Equal(before, label.ScreenRectangle(Camera)!.Value.Center, new Vector2Comparer(1));
    }

    [Fact]
    public void The_name_of_what_the_arrow_points_at_is_moved_clear_instead_of_fading_while_other_names_fade()
    {
        using var game = TestGame.Start();
        // Two names of the same make, so that only their place relative to the arrow's target can
        // explain why one moves and the other fades.
        var sign = BuildingModels.Sign("STORAGE", Color.Hex(0x46A06A), width: 1.5f);
        sign.SetParent(game.Yard.Node, keepWorld: false);
        var label = sign.Require<WorldLabel>();
        var other = BuildingModels.Sign("OFFICE", Color.Hex(0x46A06A), width: 1.5f);
        other.SetParent(game.Location<Interactable>(LocationType.Office).Node, keepWorld: false);
        var arrow = game.Player.Node.Require<Arrow>();
        arrow.EnableArrow();
        arrow.SetTarget(game.Area().GetLocationTransform(LocationType.CollectArea));

        PlaceOver(label, Cover("Money").Center);
        PlaceOver(other.Require<WorldLabel>(), Cover("Store button").Center);
        game.Advance(0.5f);
        var drawn = label.ScreenRectangle(Camera)!.Value;
        Assert.Equal(1, label.Opacity);
        Assert.DoesNotContain(Covers(), cover => cover.Overlaps(drawn));
        Assert.Equal((Vector2.Zero, 0f), (other.Require<WorldLabel>().ScreenShift, other.Require<WorldLabel>().Opacity));

        // With the arrow off, the first name loses its exception and must fade in place like the
        // other one.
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
        // The HUD's size in quads before the arrow has a target. A pointer drawn at the screen's
        // edge would raise it.
        var hud = screen.Quads.Length;
        arrow.EnableArrow();
        arrow.SetTarget(far);
        game.Advance(0.5f);

        var frame = new DrawList();
        Stage.Current.Collect(frame);
        var model = arrow.ArrowModel.GetInChildren<MeshRenderer>()!.Mesh;
        // Being in OnTop and absent from Opaque means that the arrow is drawn once, over the
        // world, and not also among the solid models.
        Assert.Contains(frame.OnTop.Batches, batch => batch.Key.Mesh == model);
        Assert.DoesNotContain(frame.Opaque.Batches, batch => batch.Key.Mesh == model);

        // Emptied so that only the second drawing is counted.
        screen.Clear();
        Canvases.DrawScreen(screen);
        Assert.Equal(hud, screen.Quads.Length);
    }

    static Camera Camera => CameraManager.Instance.MainCamera;

    /// <summary>The band of the screen between the widgets along its top edge and those along its bottom edge.</summary>
    static (float Bottom, float Top) FreeBand()
    {
        // Starts from the whole screen and narrows it. At a height of 1000, a widget from 900 to
        // 980 lowers the top to 900 and one from 0 to 80 raises the bottom to 80; one that reaches
        // into the middle fifth is ignored.
        var (bottom, top) = (0f, Display.Height);
        foreach (var cover in Covers())
        {
            if (cover.Min.Y > Display.Height * 0.6f) top = Math.Min(top, cover.Min.Y);
            else if (cover.Max.Y < Display.Height * 0.4f) bottom = Math.Max(bottom, cover.Max.Y);
        }

        return (bottom, top);
    }

    /// <summary>
    /// Gathered anew at each call, because widgets may have moved or changed since the last one.
    /// </summary>
    static List<Bounds2> Covers()
    {
        var covers = new List<Bounds2>();
        CoversWorld.Gather(covers);
        return covers;
    }

    /// <summary>
    /// Single throws when no widget or several have that name, so a renamed widget fails here and
    /// not in a later comparison.
    /// </summary>
    static Bounds2 Cover(string name) => Scenes.FindAll<CoversWorld>().Single(cover => cover.Node.Name == name).Node.Require<Widget>().ScreenBounds;

    static WorldLabel Hint(TestGame game, string text)
    {
        game.Player.Node.Require<PlayerWorldCanvas>().Enable(text);
        // The player may carry several labels; the hint is the one that KeepsOnScreen, and Single
        // demands exactly one.
        var hint = game.Player.Node.GetAllInChildren<WorldLabel>(includeInactive: true).Single(label => label.KeepsOnScreen);
        hint.Node.SetActive(true);
        game.Advance(0.5f);
        return hint;
    }

    static WorldLabel Bubble(TestGame game, string text)
    {
        var bubble = Feedback.WorldBubble(width: 150, height: 60);
        bubble.Node.SetParent(game.Area().Node, keepWorld: false);
        bubble.Appear(text);
        // Gives the bubble time to finish appearing, so that its opacity and size have settled
        // before a test measures them.
        game.Advance(0.5f);
        return bubble.Node.Require<WorldLabel>();
    }

    /// <summary>
    /// A bare text with a WorldLabel, which is moved and stays opaque; BuildingModels.Sign makes
    /// the kind that fades.
    /// </summary>
    static WorldLabel Sign(Node parent, string text = "SELL")
    {
        var sign = new Node("Test sign").With(new Text3D { Text = text, Size = 0.6f }, new WorldLabel());
        sign.SetParent(parent, keepWorld: false);
        return sign.Require<WorldLabel>();
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they need equal hashes too; a constant
        /// is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }

    /// <summary>Puts the label twenty units before the camera, with the middle of what it draws at that pixel, or as near as the screen allows.</summary>
    static void PlaceOver(WorldLabel label, Vector2 pixel)
    {
        Place(label, pixel);
        var drawn = label.ScreenRectangle(Camera)!.Value;
        // Half the drawn size plus a margin of 8 pixels is the nearest that the label's middle may
        // come to an edge of the screen.
        var half = drawn.Size / 2 + new Vector2(8);
        var aim = Vector2.Clamp(pixel, half, Display.Size - half);
        // Corrects for a drawn middle that is off the node's own position. A 100 by 40 label
        // wanted at (20, 300) has half = (58, 28), so aim = (58, 300); if it was drawn around (20,
        // 310), it is placed again at (58, 290) and ends up around (58, 300).
        Place(label, pixel + aim - drawn.Center);
    }

    /// <summary>Puts the label twenty units before the camera, where that pixel of the screen looks.</summary>
    static void Place(WorldLabel label, Vector2 pixel)
    {
        // Any shift left from earlier ticks is taken off first, or it would add to the new
        // position and falsify the measured rectangle.
        label.ShiftOnScreen(Vector2.Zero, Camera);
        // Maps pixels to the range -1 to 1: on a screen 540 wide, x = 0 gives -1, 270 gives 0 and
        // 540 gives 1.
        var ray = Camera.RayThrough(pixel.X / Display.Width * 2 - 1, pixel.Y / Display.Height * 2 - 1);
        label.Node.Position = Camera.Node.Position + ray * 20;
        label.Node.Rotation = Camera.Node.Rotation;
    }
}
