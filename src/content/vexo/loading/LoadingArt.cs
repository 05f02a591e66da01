/*
 * Builds the loading picture and the component that animates it. Build stacks the backdrop, the
 * looping scenery, the dig, the figures and the progress bar, and hands the moving parts to
 * CustomLoadingArtAnimator. The scenery loops by itself, while Dig's clip runs once and reports
 * its end to a listener. Heights on the ground are given from GroundY, so the scene moves together
 * when that changes.
 */
using static Moltra.Content.LoadingScene;

namespace Moltra.Content;

/// <summary>The title over a cross-section of the yard, where a blade on a rope digs down towards a diamond.</summary>
/// <remarks>Everything is placed from the screen's centre; the backdrop is large enough for every shape of screen.</remarks>
static class LoadingArt
{
    const float GroundY = -38;
    /// <summary>
    /// The rope's fixed upper end, at -38 + 310 = 272. The rope's length is measured from here.
    /// </summary>
    const float PulleyY = GroundY + 310;
    const float DigDepth = 420;
    const float DigSeconds = 1.2f;
    const float BladeSize = 230;
    const float BarWidth = 780;

    public static CustomLoadingArtAnimator Build()
    {
        var (dig, excavation, listener) = Dig();
        // The fill is stretched over the track, so it starts at full width. It is passed on as
        // LoadingSlider.
        var fill = Plate(Palette.Money, 24).Stretched();
        var track = Plate(Color.Hex(0x161C30), 24).Sized(BarWidth, 52).Holding(fill);
        var indicator = Drawing("Blade", 112, 112).Centred(Anchor.Left);
        var caption = Outlined("Loading...", 46);
        // The bar is 20 larger than the track both ways, which leaves a rim of 10. It starts
        // inactive and is handed over as SlidingContainer.
        var bar = Plate(Palette.Paper, 34).Sized(BarWidth + 20, 72).Centred(Anchor.Center, 0, -790).Inactive()
            .Holding(track.Holding(indicator), caption.Centred(Anchor.Center, 0, -90));
        // Later children are drawn over earlier ones, so the backdrop must come first and the bar
        // last. The layer is inactive, while the animator sits on the widget around it.
        var root = Layer("Picture").Inactive()
            .Holding(Drawing("Backdrop", 1440, 2400), Clouds(), Title(), Glints(), dig, Miner(), Cart(), bar);

        return new CustomLoadingArtAnimator
        {
            LoadingUiCanvasGroup = root,
            LoadingSlider = fill,
            LoadingSliderBackgroundRt = track.Widget,
            LoadingIndicatorRt = indicator.Widget,
            ExcavationAnimator = excavation,
            SlidingContainer = bar.Widget,
            ExcavationAnimationListener = listener,
        }.OnWidget("Loading art").Stretched().Holding(root);
    }

    static Animator Looping(string name, Clip clip, params IEnumerable<Component> parts) =>
        Animator.Playing(clip).OnWidget(name).Holding(parts);

    static Animator Title()
    {
        var blade = Drawing("Blade", 230, 230).Centred(Anchor.Center, -196, 4);
        var letters = Drawing("Title", 966, 258).Holding(blade);
        var motto = Outlined("DIG  ·  HAUL  ·  GET RICH", 54);
        // One clip moves both: the blade makes a full turn in the four seconds while the letters
        // bob twice. The blade is a child of the letters, so it bobs with them.
        var clip = Clip.Loop(4).Spin(blade.Node, new(0, 0, -360)).Bob(letters.Node, new(0, 8, 0), times: 2);
        return Looping("Title", clip, letters, motto.Centred(Anchor.Center, 0, -180)).Centred(Anchor.Center, 0, 690);
    }

    static Animator Clouds()
    {
        Image[] clouds = [Cloud(-400, 370, 300), Cloud(420, 300, 240), Cloud(300, 930, 340), Cloud(-460, 1010, 260)];
        var clip = Clip.Loop(14);
        // Each cloud starts 0.3 of a loop after the one before, so that they do not drift in step.
        foreach (var (index, cloud) in clouds.Index()) clip.Bob(cloud.Node, new(50, 0, 0), phase: index * 0.3f);
        return Looping("Clouds", clip, clouds);

        static Image Cloud(float x, float y, float width) => Drawing("Cloud", width, width / 2).Centred(Anchor.Center, x, y);
    }

    static Animator Glints()
    {
        Vector2[] places = [new(-410, -195), new(-240, -430), new(420, -390), new(-455, -575), new(38, -600), new(275, -545)];
        Image[] glints = [.. places.Select(place => Picture(Skins.Sparkle, 40).Centred(Anchor.Center, place.X, place.Y))];
        var clip = Clip.Loop(1.3f);
        // The phases of 0, 0.37, 0.74 and so on keep the glints from flashing together.
        foreach (var (index, glint) in glints.Index()) clip.Pulse(glint.Node, 0.9f, phase: index * 0.37f);
        return Looping("Glints", clip, glints);
    }

    static Animator Miner()
    {
        var arm = Drawing("MinerArm", 50, 100).Centred(Anchor.Center, 44, -24);
        // The arm turns about a point a fifth of the way up, 20 of its 100, and not about its
        // middle.
        arm.Widget.Pivot = new(0.5f, 0.2f);
        // The arm is held at -55 degrees and swings about that angle.
        var clip = Clip.Loop(0.7f).Hold(arm.Node, 0, 0, -55).Swing(arm.Node, new(0, 0, 18));
        // The arm is listed before the body and so is drawn behind it. The body is 300 tall and
        // centred 146 above the ground, so its feet reach 4 below the line.
        return Looping("Miner", clip, arm, Drawing("Miner", 200, 300)).Centred(Anchor.Center, -370, GroundY + 146);
    }

    static Image Cart() => Drawing("Cart", 252, 207).Centred(Anchor.Center, 380, GroundY + 100);

    /// <summary>
    /// Builds the shaft, rope, rig and tool, and one clip that lowers them together through Lower.
    /// The returned animator sits on the listener's widget, apart from the things it moves, so
    /// switching it on or off leaves the scene visible.
    /// </summary>
    static (Widget Scene, Animator Excavation, CustomLoadingArtAnimationListener Listener) Dig()
    {
        // The shaft's rounded top is cut off at the ground.
        const float HiddenTop = 80;
        var shaft = new Image { Sprite = Sprite.Load("Loading/Shaft"), Corner = HiddenTop }.OnWidget("Shaft")
            .Pinned(Anchor.Top, 0, HiddenTop);
        // The clipping window is 700 tall and centred 348 below the ground, so its top lies 2
        // above the ground line. Whatever the shaft has above that is cut.
        var ground = new Widget { Clips = true }.OnWidget("Ground").Sized(400, 700).Centred(Anchor.Center, 0, GroundY - 348).Holding(shaft);
        var rope = new Image { Sprite = Sprite.Load("Loading/Rope"), KeepsAspect = false }.OnWidget("Rope").Pinned(Anchor.Top, 0, PulleyY);
        var tool = Tool();
        var rig = Drawing("Rig", 440, 420).Centred(Anchor.Center, 0, GroundY + 204);

        // The deepest point reached so far. Lower captures it, so it outlives this method and
        // lasts between runs of the clip.
        var depth = 0f;
        var listener = new CustomLoadingArtAnimationListener().OnWidget("Excavation").Inactive();
        // The keys are shares of the clip: the blade rests until 0.18 seconds and reaches the full
        // depth of 420 at 1.14, just before the end is reported.
        var clip = Clip.Once(DigSeconds).Drive(Lower, (0.15f, 0), (0.95f, DigDepth)).OnEnd(listener.OnExcavationAnimationCompleted);
        // Gives the tool its place and the rope and shaft their sizes, which they lack until the
        // first call.
        Lower(0);
        return (Box("Dig").Holding(ground, rope, rig, tool, listener), listener.Plus(Animator.Playing(clip)), listener);

        // Hiding the excavation rewinds its clip, but what is dug stays dug.
        void Lower(float to)
        {
            depth = Math.Max(depth, to);
            // All three follow the same depth. At 0 the blade is at -38 and the rope 310 long; at
            // 420 they are at -458 and 730, so the rope always ends at the blade's centre.
            tool.Centred(Anchor.Center, 0, GroundY - depth);
            rope.Sized(22, PulleyY - GroundY + depth);
            // The hidden top is added because it is cut off again. What shows is the depth and
            // 0.42 of the blade: about 97 at the start and 517 at full depth.
            shaft.Sized(BladeSize + 14, HiddenTop + depth + BladeSize * 0.42f);
        }
    }

    /// <summary>
    /// Builds the spinning blade and the chips it throws up. The chips share the blade's clip of
    /// 0.6 seconds, and each runs through its own flight at a different phase of it.
    /// </summary>
    static Animator Tool()
    {
        const int ChipCount = 12;
        Color[] colors = [Palette.Wood, Palette.Soil, Palette.Gold, Palette.Dirt1];
        var dice = new Dice(7);
        var blade = Drawing("Blade", BladeSize, BladeSize);
        var clip = Clip.Loop(0.6f).Spin(blade.Node, new(0, 0, -360)).Bob(blade.Node, new(2, 4, 0), times: 5);
        var tool = Looping("Tool", clip, blade);
        for (var i = 0; i < ChipCount; i++)
        {
            var chip = Drawing("Chip", 40, 40).Centred(Anchor.Center, 0, -BladeSize * 0.4f);
            chip.Color = colors[i % colors.Length];
            // Even chips fly right and odd ones left. The phases are twelfths of the loop, so a
            // new chip leaves at even intervals. The lambdas below capture these values, which are
            // new in each round, and not i, which changes.
            var (side, phase) = (i % 2 == 0 ? 1 : -1, (float)i / ChipCount);
            var (reach, height) = (dice.Range(90f, 190f), dice.Range(120f, 260f));
            // How far the chip is through its flight, from 0 up to 1. With a phase of 0.25, the
            // chip is at 0.75 when the clip is at 0.5, and starts anew when the clip reaches 0.75.
            float Age(float at) => (at + phase) % 1;
            // The path climbs to about 0.94 of the height at an age of 0.72 and then dips to 0.8.
            // The cubic scale stays near full size early on and reaches 0 at the end, which hides
            // the jump back to the start.
            clip.Move(chip.Node, at => new(side * (50 + reach * Age(at)), height * Age(at) * (2.6f - 1.8f * Age(at)), 0))
                .Scale(chip.Node, at => new(1 - Age(at) * Age(at) * Age(at)))
                .Spin(chip.Node, new(0, 0, side * 360));
            tool.Holding(chip);
        }

        return tool;
    }
}
