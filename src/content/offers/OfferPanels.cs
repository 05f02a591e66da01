/*
 * Builds the displays for time left: Canvas makes a screen layer with two shift timers, and
 * RideBadge makes a badge in the world for the hoverboard. Both start out of sight, and their
 * components receive the containers to show and the texts to fill in.
 */
namespace Moltra.Content;

/// <summary>What shows the time that is left of a running offer.</summary>
public static class OfferPanels
{
    /// <summary>The offers' layer of the game canvas.</summary>
    public static RewardedOfferCanvas Canvas()
    {
        // The two places are 120 apart, which is the height of a timer, so both fit on the screen
        // at once.
        var (site, underground) = (ShiftTimer("SiteTimer", y: -420), ShiftTimer("UndergroundTimer", y: -300));
        // Hidden at two levels: this layer and the face inside each timer start inactive, so a
        // timer is seen once both are active.
        var timers = Layer("Timers").Holding(site, underground).Inactive();
        var panel = new SuperWorkerRewardedUi
        {
            MainCanvasGroup = timers,
            SiteTimerContainer = site,
            UndergroundTimerContainer = underground,
        }
            .OnWidget("SuperWorkerPanel").Stretched().Holding(timers);
        return new RewardedOfferCanvas { SuperWorkerRewardedUi = panel }.OnWidget("RewardedOfferCanvas").Stretched().Holding(panel);
    }

    /// <summary>Belongs at the rider's feet; the badge hangs in front of the board whichever way that points.</summary>
    public static HoverboardTimeDisplayer RideBadge()
    {
        var text = new Text3D { Text = "01:00", Size = 0.62f, Outline = null };
        var plate = Shapes.Quad(2.7f, 1, 0.5f).Painted(Palette.White).At(0, 0, 0.02f)
            + Shapes.Quad(2.54f, 0.84f, 0.42f).Painted(Palette.Ink);
        var face = Node.Group(
            "Face",
            Model(plate, new Material { Unlit = true }),
            new Node("Icon").With(new Sprite3D { Sprite = Icons.Clock, Size = 0.66f }).At(-0.86f, 0, -0.03f),
            new Node("Time").With(text).At(0.3f, 0, -0.03f)).With(new WorldLabel());
        var container = Node.Group("Badge", face.At(0, -1.1f, -5).Scaled(0.9f)).Hidden();
        // The component sits on the outer node, outside the hidden container, so it is not hidden
        // along with what it controls.
        return Node.Group("RideBadge", container).Add(new HoverboardTimeDisplayer { Container = container, TimerText = text });
    }

    static SuperWorkerRewardedTimerUi ShiftTimer(string name, float y)
    {
        var time = Outlined("00:40", 48).Sized(170, 70).Pinned(Anchor.Right, -16);
        var face = Layer("Face").Inactive().Holding(
            FramedPlate(Palette.Navy).Stretched(40, 14, 0, 14),
            Rays(Palette.Yellow, 190).Centred(Anchor.Left, 62),
            Picture(Icons.SuperWorker, 130).Centred(Anchor.Left, 62),
            time);
        return new SuperWorkerRewardedTimerUi { MainCanvasGroup = face, TimeText = time }
            .OnWidget(name).Sized(310, 120).Pinned(Anchor.TopLeft, 28, y).Holding(face);
    }
}
