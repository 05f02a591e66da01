/*
 * Puts together the player's node: a root that carries the movement and its helpers, and under it
 * the miner's model. Build makes the parts first and hands them to PlayerMovement, which goes on
 * last. The guide hangs on the root beside the model, while the hoverboard hangs on the model and
 * so moves with it.
 */
namespace Moltra.Content;

/// <summary>The miner with all that he carries: the back-pack, the board, the guide arrow and the bubbles over his head.</summary>
public static class PlayerTemplate
{
    public static Node Build()
    {
        var miner = CharacterModels.Miner();
        var root = Node.Group("Player", miner.Root.Turned(y: 180)).Tagged(Tags.Player);
        AddGuide(root);
        Feedback.AddEarnedMoneyCounter(root);
        return root.With(new PlayerMovement
        {
            Player = miner.Root,
            CharacterController = root.Add(new CharacterController(radius: 0.5f, height: 2.4f)),
            BackPackManager = root.Add(ItemTemplates.BackPack(miner)),
            PlayerSoundController = root.Add(new PlayerSoundController()),
            GroundCheck = root,
            Hoverboard = Board(miner.Root),
        });
    }

    static void AddGuide(Node player)
    {
        // A larger, thinner dark arrow round a smaller, thicker yellow one shows as a rim.
        var head = Shapes.Slab(Outlines.Arrow(1.5f, 1.7f), 0.12f, bevel: 0.03f).Painted(Palette.Ink)
            + Shapes.Slab(Outlines.Arrow(1.2f, 1.4f), 0.22f, bevel: 0.05f).Painted(Palette.Yellow).Glowing(0.7f);
        var pointer = Decal(head).At(0, 0.2f, 2.2f);
        pointer.Require<MeshRenderer>().IsDrawnOnTop = true;
        var arrow = Node.Group("Arrow", pointer).With(Animator.Playing(Clip.Loop(0.8f).Bob(pointer, new(0, 0, 0.25f)))).Hidden();

        var words = Text("", 50).Wrapped().Stretched(26, 10, 26, 10);
        var plate = WorldCanvas("Hint", 560, 150, sortOrder: 1).Holding(FramedPlate(Palette.Paper, 56).Stretched(), words);
        // Starts hidden and at scale 0, so whatever shows it has to raise the scale as well.
        var bubble = Node.Group("Bubble", plate.Node).Scaled(0).Hidden();

        // Seen from the camera it clears the arrow, and it hangs near enough to be in front of any stack.
        var anchor = Node.Group("Guide", bubble).At(0, 8, -1.5f).Scaled(0.78f).With(new Billboard(), new WorldLabel { KeepsOnScreen = true });

        // One parent for arrow and text lets ShownInMode deal with both at once, apart from the
        // hidden state that each has of its own.
        var guidance = Node.Group("Guidance", arrow, anchor);
        player.Holding(guidance).With(
            new ShownInMode(guidance, GameMode.ArcadeIdle),
            new Arrow { ArrowModel = arrow, TutorialText = anchor, Distance = 3.5f, ArrowCloseDistance = 2.5f },
            new PlayerWorldCanvas { Canvas = bubble, Text = words });
    }

    static Hoverboard Board(Node rider)
    {
        var model = HoverboardModel.Build();
        var badge = OfferPanels.RideBadge();
        var puff = Effects.Puff().OnDemand();
        var (idle, drive) = (new AudioSource { Clip = PlacedSounds.HoverIdle }, new AudioSource { Clip = PlacedSounds.HoverDrive });
        var engine = new Node("Engine").With(idle, drive).Add(new EngineSound { Idle = idle, Drive = drive });

        var node = Node.Group("Hoverboard", model.Root, badge.Node, engine.Node).Hidden();
        // The puff goes beside the board and not under it, so hiding the board does not hide the
        // puff.
        rider.Holding(node, puff.Node);
        // Add gives back the component, where With gives back the node, and PlayerMovement needs
        // the component.
        return node.Add(new Hoverboard
        {
            HoverboardTimeDisplayer = badge,
            HoverBoardSoundController = node.Add(new HoverBoardSoundController { Generator = engine, IdleSpeed = 4 }),
            HoverboardDisaapearParticle = puff,
            HoverboardAnimator = model.Animator,
            HoverboardArrowAnimator = model.ArrowAnimator,
            ArrowSpeed = 2,
            LeanForward = 9,
            LeanForwardTime = 0.12f,
            LeanAngleCorrectTime = 0.15f,
            LeanMultiplier = 1.6f,
        });
    }
}
