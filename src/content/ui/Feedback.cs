/*
 * Builds the widgets that speak to the player: speech bubbles in the world and on screen, toasts,
 * the counter of earned money and the save notice. Both kinds of bubble share BubbleBody for their
 * look and BubbleAnimator for their entrance. Bubbles, counter and notice are built unseen, and
 * the component returned is the handle for showing them later. Toasts and ToastPool belong
 * together, as both refer to the one toast template.
 */
namespace Moltra.Content;

/// <summary>Speech bubbles, toasts and the floating money counter.</summary>
public static class Feedback
{
    const float TailHeight = 36;
    /// <summary>
    /// The money counter takes this plus one, so it is drawn over a bubble at the same spot.
    /// </summary>
    const int BubbleSortOrder = 10;

    static readonly Template<CustomToastMessage> toast = new("Toast", () =>
    {
        var text = Outlined("", 54);
        var group = Layer("Toast").Holding(text);
        return group.Plus(new CustomToastMessage { CanvasGroup = group, ToastMessageText = text }).Node;
    });

    /// <summary>A hidden bubble whose tail ends at its node. It faces the camera; 100 of its units are one in the world.</summary>
    public static SpeechBubble WorldBubble(float width = 520, float height = 200)
    {
        var body = BubbleBody(width, height, textSize: 56, out var text);
        // The canvas has no size, so its bottom edge is the node's own position, and the tail
        // pinned there ends at the node.
        var canvas = WorldCanvas("Canvas", 0, 0, sortOrder: BubbleSortOrder).Holding(body);
        canvas.Plus(new Billboard());
        var bubble = new SpeechBubble { Animator = BubbleAnimator(body), SpeechText = text };
        // The billboard turns only the canvas; this outer node holds the animator and the bubble.
        // It has no parent yet, so the caller must place it.
        Node.Group("Bubble", canvas.Node).With(bubble.Animator, bubble, new WorldLabel { StaysWhole = true }).Hidden();
        return bubble;
    }

    /// <summary>A hidden bubble for a screen canvas, whose tail ends at its position.</summary>
    /// <param name="shift">How far the box lies to the right of its tail.</param>
    public static SpeechBubble_2D ScreenBubble(float width = 560, float height = 190, float shift = 0)
    {
        var body = BubbleBody(width, height, textSize: 44, out var text, shift);
        var animator = BubbleAnimator(body).OnWidget("Bubble").Holding(body);
        return animator.Plus(new SpeechBubble_2D { Animator = animator, SpeechText = text }).Inactive();
    }

    /// <summary>Gives the player the counter of what he is collecting.</summary>
    public static MoneyInformation AddEarnedMoneyCounter(Node player, float height = 4.6f)
    {
        var tag = PriceTag(size: 84, width: 560, out var icon, out var amount);
        var canvas = WorldCanvas("Earned money", 560, 120, sortOrder: BubbleSortOrder + 1).Holding(tag);
        // The offset lifts the counter above the player, by 4.6 unless the caller gives another
        // height.
        canvas.Plus(new Billboard { UseWorldPositionOffset = true, WorldPositionOffset = new Vector3(0, height, -0.8f) });
        var group = canvas.Plus(new OpacityGroup { Alpha = 0 });
        player.Holding(Node.Group("Earned money label", canvas.Node).With(new WorldLabel()));
        return player.Add(new MoneyInformation { CanvasGroup = group, MoneyText = amount, MoneySprite = icon });
    }

    /// <summary>The card that tells when progress stops being saved and when it is saved again, below the counters.</summary>
    internal static SaveNotice SaveNotice()
    {
        var failed = Picture(Skins.Disc, 124, Palette.Warning).Holding(Outlined("!", 88)).Named("Failed");
        var saved = Picture(Icons.Check, 124).Named("Saved");
        var text = Text("", 40, TextAlign.Left).Wrapped().Stretched(200, 26, 44, 26);
        // Both marks sit at the same spot, so only one may show at a time. Each is 124 wide around
        // 104 and ends at 166, which the text's left inset of 200 clears.
        var card = FramedPlate(Palette.Paper, 44).Sized(960, 210).Centred(Anchor.Top, 0, -430)
            .Holding(failed.Centred(Anchor.Left, 104), saved.Centred(Anchor.Left, 104), text);
        var group = card.Plus(new OpacityGroup { BlocksPointer = false, Alpha = 0 }).Inactive();
        return new SaveNotice { Card = group, MessageText = text, FailedMark = failed.Node, SavedMark = saved.Node }
            .OnWidget("Save notice").Stretched().Holding(group);
    }

    internal static CustomToastMessageUi Toasts()
    {
        var layer = Box("Toasts").Stretched();
        return layer.Plus(new CustomToastMessageUi { Container = layer.Node, ToastTemplate = toast });
    }

    /// <summary>
    /// Four toasts are made ready, and AllowGrowth lets a fifth appear while those are in use.
    /// </summary>
    internal static PoolsManager ToastPool() =>
        new() { Persistent = false, Pools = [new() { Template = toast, Size = 4, AllowGrowth = true }] };

    static OpacityGroup BubbleBody(float width, float height, float textSize, out Label text, float shift = 0)
    {
        text = Text("", textSize).Wrapped().Stretched(34, 18, 34, 18);
        var box = FramedPlate(Color.White, 46).Sized(width, height).Pinned(Anchor.Bottom, shift, TailHeight).Holding(text);
        // The tail reaches from -1 to 47 while the box starts at TailHeight, 36, so they overlap
        // by 11 and no gap shows. It comes after the box in Holding, to be drawn on top of it.
        var tail = Picture(Skins.Tail, 60).Sized(60, 48).Pinned(Anchor.Bottom, 0, -1);
        return new OpacityGroup { Alpha = 0 }.OnWidget("Body").Holding(box, tail);
    }

    /// <summary>
    /// The keys are fractions of the clip, not seconds: in 0.25 seconds the body grows from 0.2 to
    /// 1.1 at 0.15 seconds and settles at 1, while it is fully opaque from 0.075 seconds on.
    /// </summary>
    static Animator BubbleAnimator(OpacityGroup body) => new Animator()
        .State("Hidden", Clip.Still().Drive(alpha => body.Alpha = alpha, (0, 0)))
        .State(
            "Appear",
            Clip.Once(0.25f).Scale(body.Node, (0, 0.2f), (0.6f, 1.1f), (1, 1)).Drive(alpha => body.Alpha = alpha, (0, 0), (0.3f, 1)),
            fade: 0)
        .When(Bubble.AppearBoolName, "Appear");
}
