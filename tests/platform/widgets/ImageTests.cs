/*
 * Builds small widget trees on a screen canvas, draws them into a list of quads and checks the
 * geometry, source area, colour and shine of what comes out. Draw is the common path: it ticks the
 * engine, then draws, so changes made to a widget beforehand are seen.
 */
using static Moltra.Content.UiKit;

namespace Moltra.Tests;

public sealed class ImageTests : IDisposable
{
    readonly TestRun run = new();
    readonly Canvas canvas = ScreenCanvas("Canvas");

    public ImageTests()
    {
        // At this size one canvas unit is one pixel, so the sizes asked for can be compared
        // directly with the quads.
        Display.Size = new Vector2(1080, 1920);
        run.Add(canvas.Node);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_nine_patch_keeps_its_corners_square_however_it_is_stretched()
    {
        canvas.Holding(Plate(Palette.Blue, radius: 30).Sized(600, 200));

        var quads = Draw();

        Assert.Equal(9, quads.Length);
        Assert.Equal(new Vector2(30, 30), Size(quads[0]));
        Assert.Equal(new Vector2(540, 140), Size(quads[4]));
        // Quads 0, 4 and 8 lie on the diagonal of the nine: 30 + 540 + 30 = 600 wide and 30 + 140
        // + 30 = 200 high.
        Assert.Equal(new Vector2(600, 200), Size(quads[0]) + Size(quads[4]) + Size(quads[8]));
    }

    [Fact]
    public void A_filled_bar_draws_that_share_of_its_picture_from_the_left()
    {
        var bar = Backdrop(Palette.Green);
        canvas.Holding(Box("Holder", 400, 50).Holding(bar));
        bar.FillAmount = 0.25f;

        var quad = Assert.Single(Draw());

        Assert.Equal(new Vector2(100, 50), Size(quad));
        // The source is cut to the same share, so the picture is cropped and not squeezed.
        Assert.Equal(0.25f, quad.C.Source.X - quad.A.Source.X, 0.001f);
    }

    [Fact]
    public void An_opacity_group_fades_all_within_it_and_hides_it_at_nothing()
    {
        var group = Layer("Layer");
        canvas.Holding(group.Holding(Backdrop(Palette.Green.WithAlpha(0.8f)), Box("Inner").Stretched().Holding(Backdrop(Palette.Blue))));

        group.Alpha = 0.5f;
        // Opacities multiply: 0.8 * 0.5 = 0.4 and 1 * 0.5 = 0.5.
        Assert.Equal([0.4f, 0.5f], Draw().Select(quad => quad.Color.A));

        group.Alpha = 0;
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_shine_lights_a_band_that_crosses_its_widget_and_its_children_as_it_moves()
    {
        var shine = new Shine();
        var plate = Backdrop(Palette.Blue);
        plate.Node.With(shine);
        canvas.Holding(Box("Holder", 400, 400).Holding(plate.Holding(Backdrop(Palette.Green))));

        // Gives the plane's value at the plate's middle: near zero inside the band, beyond one
        // outside it. Parent and child must share one plane.
        float Light(float location)
        {
            shine.Location = location;
            var quads = Draw();
            var middle = quads[0].A.Position + (quads[0].C.Position - quads[0].A.Position) / 2;
            Assert.Equal(quads[0].Shine, quads[1].Shine);
            return Plane.DotCoordinate(quads[0].Shine, middle);
        }

        Assert.True(Math.Abs(Light(0.5f)) < 0.2f, "Halfway through, the band lies over the middle.");
        Assert.True(Math.Abs(Light(0)) > 1, "At the start it has yet to come in.");
        Assert.True(Math.Abs(Light(1)) > 1, "At the end it has gone.");
    }

    static Vector2 Size(Quad quad) => (quad.C.Position - quad.A.Position).AsVector2();

    static Quad[] Draw()
    {
        var list = new QuadList();
        Engine.Current.Tick();
        Canvases.DrawScreen(list);
        return list.Quads.ToArray();
    }
}
