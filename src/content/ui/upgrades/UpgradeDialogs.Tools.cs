/*
 * Supplies the pictures of the tools and builds the dialog that upgrades them. ToolIcons stands
 * apart from the dialog and lists sprites by type, paint and stage. Tools makes a row for each
 * type, and Frame and Closed turn the rows into a hidden dialog. The picture in a row starts
 * empty; ToolPicture gives it an animator, with the state's name from ToolIcon and the movement
 * from Celebration.
 */
namespace Moltra.Content;

static partial class UpgradeDialogs
{
    const int ExcavatorStages = 8;
    const int SmallToolStages = 5;

    /// <summary>
    /// Rope and machine have a single stage, so their functions ignore the stage number and vary
    /// only the paint.
    /// </summary>
    public static List<MachineUpgradeLevelSprites> ToolIcons() =>
    [
        InEachPaint(MachineUpgradeUiType.Vacuum, SmallToolStages, Icons.Vacuum),
        InEachPaint(MachineUpgradeUiType.Power, ExcavatorStages, Icons.Excavator),
        InEachPaint(MachineUpgradeUiType.Length, 1, (paint, _) => Icons.Rope(paint)),
        InEachPaint(MachineUpgradeUiType.ProcessMachine, 1, (paint, _) => Icons.Machine(paint)),
        InEachPaint(MachineUpgradeUiType.Drill, SmallToolStages, Icons.Drill),
    ];

    /// <summary>
    /// Calls the icon function for stages 1 up to the given count, in red, then yellow, then green:
    /// the excavator's 8 stages make 24 sprites.
    /// </summary>
    static MachineUpgradeLevelSprites InEachPaint(MachineUpgradeUiType type, int stages, Func<Color, int, Sprite> icon)
    {
        return new MachineUpgradeLevelSprites(type, Stages(Palette.Red), Stages(Palette.Yellow), Stages(Palette.Green));

        List<Sprite> Stages(Color paint) => [.. Enumerable.Range(1, stages).Select(stage => icon(paint, stage))];
    }

    static MachineUpgradeUi Tools()
    {
        MachineUpgradeSingleUi[] rows =
        [
            ToolRow(MachineUpgradeUiType.Vacuum, "Vacuum", "Collects faster"),
            ToolRow(MachineUpgradeUiType.Power, "Excavator", "Digs faster"),
            ToolRow(MachineUpgradeUiType.Length, "Rope", "Goes deeper"),
            ToolRow(MachineUpgradeUiType.ProcessMachine, "Machine", "Faster belts", lockNote: "Build it first"),
            ToolRow(MachineUpgradeUiType.Drill, "Drill", "Cracks stones", lockNote: "Dig down to find it"),
        ];
        var hand = TutorialHand.Build();
        var frame = Frame("FACTORY", Icons.Factory, Palette.Orange, rows, out var content);
        return Closed(new MachineUpgradeUi { Frame = frame, UiList = rows, TutorialFingerAnimator = hand }, content.Holding(hand));
    }

    /// <summary>
    /// A lock note is built even when no words are given, so that ExploreButton is set on each row.
    /// </summary>
    static MachineUpgradeSingleUi ToolRow(MachineUpgradeUiType type, string name, string effect, string lockNote = "")
    {
        var (caption, advert, price, burst) = (ButtonCaption(), AdvertMark("WATCH or"), Price(), PurchaseBurst());
        var (icon, ticket, shade, note) = (ToolPicture(type), TicketButton(), Shade(), LockNote(LockWords(lockNote)));
        // GreyOutOfReach is left out, because this row has three sprites to choose from: the tint
        // would put green or grey over the blue advert sprite on each late tick.
        var button = BuyButton(Skins.Green, caption, advert, price).AtButton();
        var pill = LevelPill(out var levels);
        var row = new MachineUpgradeSingleUi
        {
            UpgradeType = type,
            Levels = levels,
            Caption = caption,
            Price = price,
            UpgradeButton = button,
            TutorialTarget = FingerSpot(button),
            Particle = burst,
            ButtonImage = button.Skin(),
            NormalButtonSprite = Skins.Green,
            AdButtonSprite = Skins.Blue,
            MaxButtonSprite = Skins.Grey,
            AdObject = advert.Node,
            TicketButtonUi = ticket,
            Icon = icon,
            ShadowImage = shade.Node,
            ExploreButton = note.Node,
        };
        // Shade and note are siblings here, not parent and child, so either can be shown without
        // the other. Both come after the buttons in order to cover them.
        return OnRow(row, name, Well(Palette.Orange, icon), pill, Title(name, 32), Detail(effect, -24), ticket, button, shade, note, burst);
    }

    static ToolIcon ToolPicture(MachineUpgradeUiType type)
    {
        var (current, next) = (Picture(null, PictureSize), Picture(null, PictureSize).Inactive());
        var moved = Box("Moved").Holding(current, next);
        // Two nested boxes, since the clips move the inner one: a change to the outer node, which
        // ToolIcon gets as Sprite, adds to the clip's movement and neither overwrites the other.
        var pulsed = Box("Pulsed").Holding(moved);
        var glints = CanvasEffects.Burst(Color.White, playOnEnable: false);
        var confetti = CanvasEffects.Confetti(reach: 240, playOnEnable: false);

        var animator = new Animator().State("Idle", Clip.Still());
        // A type for which AnimationOf gives null has only the Idle state. For the others the clip
        // runs once and falls back to Idle; the rope's stretches it to 1.3 times its height at 0.5
        // and is back to 1 at the end.
        if (ToolIcon.AnimationOf(type) is { } state) animator.State(state, Celebration(type, moved.Node), then: "Idle");
        return new ToolIcon
        {
            Sprite = pulsed.Node,
            MachineImage = current,
            NewMachineMeshImage = next,
            ImageContainerAnimator = pulsed.Plus(animator),
            MachineUpgradedParticle = glints,
            MachineUpgradedWithNewMeshParticle = confetti,
        }.OnWidget("Icon").Centred(Anchor.Center, 0, 10).Holding(pulsed, glints, confetti);
    }

    /// <summary>Each tool shows off what it does.</summary>
    static Clip Celebration(MachineUpgradeUiType type, Node picture) => type switch
    {
        MachineUpgradeUiType.Power => Clip.Once(0.6f).Swing(picture, new Vector3(0, 0, 24), times: 2),
        MachineUpgradeUiType.Drill => Clip.Once(0.5f).Bob(picture, new Vector3(0, 12, 0), times: 5),
        MachineUpgradeUiType.Length => Clip.Once(0.5f).Scale(picture, at => new Vector3(1, 1 + 0.3f * float.SinPi(at), 1)),
        _ => Clip.Once(0.5f).Pulse(picture, 0.14f, times: 3),
    };
}
