/*
 * Builds the named pieces, sets them out in a grid and saves a picture of them. Run opens the
 * window, the presenter and the engine first, then turns and arranges the pieces and lets game
 * time pass. Only then does it place the camera, so that the framing fits the pose reached.
 * ExtentOf supplies the measurements for both the grid and the framing.
 */
using System.CommandLine;
using System.Globalization;
using Moltra.Content;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>Draws pieces of content to a picture, to judge them without playing.</summary>
static class ViewCommand
{
    const float FieldOfView = 45;
    const float GameDistance = 32.3f;
    const float Gap = 0.6f;

    static readonly Argument<string[]> Builders = new("builders")
    {
        Description = "Static members of the content that give a node, a shape or a template: Props.Lamp or Props.Tree(Frost,2).",
        Arity = ArgumentArity.OneOrMore,
    };

    static readonly Option<string> Out = new("--out") { Description = "The PNG file.", Required = true };
    static readonly Option<string> Size =
        new("--size") { Description = "WIDTHxHEIGHT, no wider than 3:4.", DefaultValueFactory = _ => "720x960" };
    static readonly Option<string> At =
        new("--at") { Description = "X,Y,Z to look at from the game's distance; without it, all is framed." };
    static readonly Option<float?> Distance = new("--distance") { Description = "From the camera to what it looks at." };
    static readonly Option<float> Pitch = new("--pitch") { Description = "Degrees to look down.", DefaultValueFactory = _ => 50 };
    static readonly Option<float> Turn = new("--turn") { Description = "Degrees to turn each piece by." };
    static readonly Option<float> Seconds = new("--seconds") { Description = "Game time to run before the picture." };
    static readonly Option<string> State = new("--state") { Description = "The animation state to play." };
    static readonly Option<bool> Bare = new("--bare") { Description = "Lays no ground." };
    static readonly Option<bool> ShowAll = new("--show-all") { Description = "Shows hidden nodes too." };

    public static Command Create()
    {
        var command = new Command("view", "Draws pieces of content side by side to a picture.")
        {
            Builders, Out, Size, At, Distance, Pitch, Turn, Seconds, State, Bare, ShowAll,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var size = Numbers(given.GetRequiredValue(Size), 'x');
        using var window = GameWindow.OpenFixed((int)size[0], (int)size[1]);
        using var presenter = new Presenter(window);
        using var engine =
            new Engine(new EngineOptions { Content = GameContent.Catalog(), LogSink = entry => Console.WriteLine(entry.Text) });
        // Must come before Arrange and DistanceToFrame, which both work from the display's
        // proportions.
        Display.Size = window.Screen.Size;

        var pieces = given.GetRequiredValue(Builders).Select(ContentBuilders.Build).ToList();
        foreach (var piece in pieces)
        {
            if (given.GetValue(ShowAll)) Reveal(piece);
            // Turned before Arrange measures them, so that the cells fit the pieces as they will
            // stand.
            piece.Rotate(new Vector3(0, given.GetValue(Turn), 0));
        }

        var shown = Arrange(pieces);
        Scenes.Root.Holding(shown);
        if (given.GetValue(State) is { } state) shown.GetAllInChildren<Animator>().ForEach(animator => animator.SetTrigger(state));
        for (var tick = Clock.TicksIn(given.GetValue(Seconds)); tick > 0; tick--) engine.Tick();

        // A piece may bring a camera of its own, which is then used as it is, and the options for
        // the view have no effect.
        if (Camera.Main is null) Scenes.Root.Holding(Viewpoint(given, ExtentOf(shown)));
        // Lies slightly below height 0, so that it does not coincide with faces at the foot of a
        // piece.
        if (!given.GetValue(Bare))
            Scenes.Root.Holding(Modelling.Decal(Shapes.Tile(600, 600).Painted(Color.Hex(0xEBD3A0))).At(0, -0.03f, 0));
        presenter.Capture(given.GetRequiredValue(Out));
        presenter.Present();
        Console.WriteLine($"{given.GetValue(Out)}: {presenter.DrawCalls} draw calls");
        return 0;
    }

    static void Reveal(Node node)
    {
        node.SetActive(true);
        foreach (var child in node.Children) Reveal(child);
    }

    static Node Arrange(List<Node> pieces)
    {
        if (pieces.Count == 1) return Node.Group("Pieces", pieces);
        // One cell size serves all: the largest extent on each axis, plus the gap.
        var cell = pieces.Select(piece => ExtentOf(piece).Size).Aggregate(Vector3.Max) + new Vector3(Gap);
        // Gives the grid roughly the shape of the picture: 5 pieces at 720x960 make the root of
        // 3.75, about 1.9, so 2 columns and 3 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(pieces.Count * Display.Width / Display.Height));
        // With 2 columns, index 3 lands in column 1 of row 1. Rows are spaced by depth and half
        // the height, as tall pieces seen at a slant would otherwise cover the row behind.
        return Node.Group("Pieces", pieces.Select((piece, index) =>
            Node.Group("Cell", piece).At(index % columns * cell.X, 0, -(index / columns) * (cell.Z + cell.Y / 2))));
    }

    static Node Viewpoint(ParseResult given, Extent shown)
    {
        var camera = new Node("Camera").Turned(given.GetValue(Pitch)).With(new Camera { FieldOfView = FieldOfView });
        var at = given.GetValue(At) is { } text ? new Vector3(Numbers(text, ',')) : (Vector3?)null;
        // An explicit distance wins; without one, a given point is seen from the game's distance,
        // and no point means framing everything.
        var distance = given.GetValue(Distance) ?? (at is null ? DistanceToFrame(shown, camera) : GameDistance);
        // Steps back from the target against the view direction, which keeps the target in the
        // middle at any pitch.
        return camera.At((at ?? shown.Center) - camera.Forward * distance);
    }

    static float DistanceToFrame(Extent shown, Node camera)
    {
        var half = shown.Size / 2;
        // The field of view is taken as vertical, so width is converted to the height it needs: a
        // half width of 3 at 720x960 counts as 4. The larger of that and the half height as the
        // tilted camera sees it decides.
        var across = MathF.Max(half.X * Display.Height / Display.Width, Vector3.Dot(half, Vector3.Abs(camera.Up)));
        // A value of 4 gives 4 / tan 22.5°, about 9.7, and part of the half depth is added because
        // the near side looks larger.
        return across / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + 0.7f * Vector3.Dot(half, Vector3.Abs(camera.Forward));
    }

    /// <summary>
    /// Joins the world boxes of the meshes below the node. Without any mesh a box at the origin
    /// stands in, as Aggregate would throw on an empty sequence.
    /// </summary>
    static Extent ExtentOf(Node node) =>
        node.GetAllInChildren<MeshRenderer>().Select(visual => visual.LocalExtent.Transformed(visual.Node.LocalToWorld))
            .DefaultIfEmpty(Extent.Around(default, Vector3.One)).Aggregate((all, one) => all.Including(one));

    /// <summary>
    /// Reads a decimal point whatever the machine's culture, and throws on a part that is no
    /// number.
    /// </summary>
    static float[] Numbers(string text, char separator) =>
        [.. text.Split(separator).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
