/*
 * Builds the three timed offers and the magnet that works once its offer is taken. Hoverboard,
 * SuperWorker and Magnet each make a prize on the given side, pass it to Frame, which puts it with
 * a pad in a hidden container, and then add the offer component and its timer to the root. In
 * places the finished offer in an area. Positions are relative to the pad, which stands at the
 * container's origin, and the fractions of side assume a vector such as East or West.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The timed offers. Each has its pad at its node and its prize to one side, and needs about 6.5 x 3.2 of free ground.</summary>
public static class Offers
{
    // Where a prize may stand, seen from its pad.
    public static readonly Vector3 East = new(3.1f, 0, 0);
    public static readonly Vector3 West = -East;

    /// <summary>A place for a title that stays clear of the speech bubble.</summary>
    static readonly Vector3 InFront = new(0, 1.2f, -2.3f);

    /// <summary>
    /// The title hangs a quarter of side back towards the pad and the bubble at 0.55 of it: for
    /// East the prize is at x 3.1, the title at 2.325 and the bubble at 1.705.
    /// </summary>
    public static HoverboardRewardedOffer Hoverboard(Vector3 side)
    {
        var board = HoverboardModel.Build().Root.At(0, 0.55f, 0);
        var prize = Podium(Palette.Blue).Holding(board, Title("HOVERBOARD", 3.5f * Vector3.UnitY - 0.25f * side)).At(side).Hidden();
        // One whole turn and four whole bobs fit the 7 s, so the loop joins without a jump.
        prize.With(Animator.Playing(Clip.Loop(7).Spin(board, new(0, 360, 0)).Bob(board, new(0, 0.12f, 0), times: 4)));
        var bubble = Feedback.WorldBubble(width: 560, height: 150);
        var (root, container, pad) = Frame("HoverboardOffer", prize, bubble.Node.At(0.55f * side + Vector3.UnitY * 4.5f));
        return root.Add(new HoverboardRewardedOffer
        {
            Container = container,
            RewardedInteractable = pad,
            RewardedOfferTimer = root.Add(new RewardedOfferTimer()),
            Hoverboard = prize,
            SpeechBubble = bubble,
        });
    }

    public static SuperWorkerRewardedOffer SuperWorker(Vector3 side, bool hasMachine)
    {
        // The worker's template takes this node, so it is made first. The worker then starts at
        // the same place, x 2.48 for East, and hidden.
        var home = new Node("Home").At(0.8f * side);
        var worker = WorkerTemplates.Super(hasMachine, home);
        var landing = PlacedSounds.Source(PlacedSounds.HeroLanding);
        var (root, container, pad) = Frame("SuperWorkerOffer", home, worker.Node.At(home.LocalPosition).Hidden(), landing.Node);
        // Held by the pad's main container, so the title goes out of sight with the ring. The pad
        // has no offset, so places in the container hold here too.
        pad.MainContainer.Holding(Title("SUPER\nWORKER", home.LocalPosition + new Vector3(0.1f * side.X, 1.9f, -1.7f)));
        return root.Add(new SuperWorkerRewardedOffer
        {
            Container = container,
            RewardedInteractable = pad,
            RewardedOfferTimer = root.Add(new RewardedOfferTimer()),
            SuperWorker = worker,
            LandingAudioSource = landing,
        });
    }

    public static MoneyMagnetRewardedOffer Magnet(Vector3 side)
    {
        // Both titles occupy the same place, and the offer component gets them as alternatives,
        // one for the default offer and one for the doubled one.
        var (plain, doubled) = (Title("MAGNET", InFront), Title("X2 MAGNET", InFront, Palette.Yellow));
        var horseshoe = Node.Group("Horseshoe", MoneyModels.Magnet().At(0, -1.1f, 0)).At(0, 2, 0);
        // Each bill is set 1.25 out from the centre and its parent turned by 0, 120 or 240
        // degrees, which spreads them round the circle at heights 0.7, 0.9 and 1.1. Idle spins the
        // group as a whole.
        var bills = Node.Group("Bills", Enumerable.Range(0, 3).Select(index =>
            Node.Group("Orbit", MoneyModels.Bill().At(1.25f, 0.7f + 0.2f * index, 0).Turned(-25, 60, 15)).Turned(y: 120 * index)));
        var prize = Podium(Palette.Navy).Holding(horseshoe, bills, plain, doubled).At(side);
        // A wrapper round the prize, so that showing or hiding the magnet stays separate from the
        // prize's scale, which the clips drive.
        var magnet = Node.Group("Magnet", prize).Hidden();

        var idle = Clip.Loop(4).Bob(horseshoe, new(0, 0.14f, 0), times: 2).Swing(horseshoe, new(0, 25, 0)).Spin(bills, new(0, 360, 0));

        // It leaps over to the pile, where the ability's own magnet takes over.
        var work = Clip.Once(0.5f).Move(horseshoe, (0, 0), (1, 0.5f, 4.5f, 5.2f, Ease.OutQuad)).Spin(horseshoe, new(0, 360, 0))
            .Scale(horseshoe, (0, 1), (0.4f, 1.3f), (1, 0)).Scale(prize, (0.6f, 1), (1, 0));
        // Appear starts from scale 0 without a fade, since blending would let the full-sized prize
        // show through, and passes on to Idle. Work has no successor and ends with horseshoe and
        // podium at scale 0, so it leaves nothing in view.
        var animator = magnet.Add(new Animator()
            .State("Idle", idle)
            .State(MoneyMagnetRewardedOffer.AppearState, Clip.Once(0.45f).Scale(prize, (0, 0), (1, 1, Ease.OutBack)), then: "Idle", fade: 0)
            .State(MoneyMagnetRewardedOffer.WorkTrigger, work));

        var bubble = Feedback.WorldBubble(width: 720, height: 270);
        var (root, container, pad) = Frame("MagnetOffer", magnet, bubble.Node.At(0.75f * side + Vector3.UnitY * 3.9f));
        return root.Add(new MoneyMagnetRewardedOffer
        {
            Container = container,
            RewardedInteractable = pad,
            RewardedOfferTimer = root.Add(new RewardedOfferTimer()),
            Magnet = magnet,
            MagnetAnimator = animator,
            DefaultOfferContainer = plain,
            X2EarnOfferContainer = doubled,
            SpeechBubble = bubble,
        });
    }

    /// <summary>The magnet at work over its pile. It grows as the offer's leaps in, and shrinks away as the ability ends.</summary>
    public static MoneyMagnet MagnetAbility()
    {
        var model = MoneyModels.Magnet().Scaled(1.5f);
        var field = Effects.Of("Field", ParticleStyles.Shockwave with
        {
            Streams = true,
            Count = 3,
            Seconds = (0.7f, 0.7f),
            Size = (4, 4),
            Growth = [(0, 1), (1, 0.3f, Ease.InQuad)],
            Colors = [Palette.Yellow],
        });
        var whole = Node.Group("Whole", model, field.Node.At(0, -0.6f, 0), Effects.Sparkle(reach: 2, count: 8).Node);
        // Key times are shares of TotalSeconds. The scale acts on the whole group, so field and
        // sparkles come and go with the magnet: nothing shows for the first tenth, and it is gone
        // by 0.99, just before the clip ends.
        var work = Clip.Once(MoneyMagnet.TotalSeconds).Bob(model, new(0, 0.25f, 0), times: 4).Swing(model, new(0, 0, 7), times: 13)
            .Scale(whole, (0.1f, 0), (0.2f, 1, Ease.OutBack), (0.9f, 1), (0.99f, 0, Ease.InBack));
        return Node.Group("MoneyMagnet", whole).Hidden().With(Animator.Playing(work)).Add(new MoneyMagnet());
    }

    /// <summary>Stands the offer in an area.</summary>
    public static RewardedOffer In(this RewardedOffer offer, Node area, float x, float z)
    {
        area.Holding(offer.Node.At(x, 0, z));
        return offer;
    }

    /// <summary>
    /// Returns the container hidden but the root not, so the offer component and timer that callers
    /// add to the root stay outside what is hidden.
    /// </summary>
    static (Node Root, Node Container, RewardedInteractable Pad) Frame(string name, params Node[] parts)
    {
        var pad = OfferPad.Build();
        var container = Node.Group("Container", [pad.Node, .. parts]).Hidden();
        return (Node.Group(name, container), container, pad);
    }

    /// <summary>Low enough to be walked over. It arrives in a puff, and glitters.</summary>
    static Node Podium(Color color) => Node.Group(
        "Prize",
        Model(Post(1.4f, 0.14f, sides: 24, bevel: 0.05f).Painted(Palette.White) + Post(1.18f, 0.2f, sides: 24, bevel: 0.04f).Painted(color)
            + Sphere(0.08f, sides: 6).Painted(Palette.Yellow).Glowing().At(1.29f, 0.15f, 0).Around(12)),
        Effects.Puff().Node,
        Effects.Sparkle(reach: 1.1f, count: 4).Node.At(0, 1.5f, 0));

    /// <summary>
    /// Tilted by 50 degrees, the pitch of the surface camera, so that the text faces the viewer
    /// squarely.
    /// </summary>
    static Node Title(string text, Vector3 place, Color? color = null) =>
        new Node("Title").With(new Text3D { Text = text, Size = 0.6f, Color = color ?? Color.White }, new WorldLabel()).At(place).Turned(x: 50);
}
