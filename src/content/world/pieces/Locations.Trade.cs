using static Moltra.Content.Fixtures;

namespace Moltra.Content;

// Where goods are sold and money is collected.
public static partial class Locations
{
    /// <summary>How far behind the middle of its deck a tipper parks, side on.</summary>
    public const float TipperLane = 3.8f;

    /// <summary>The scale that a sell point gives its pad.</summary>
    const float DeckScale = 1.3f;
    const float StackX = 4.3f;

    /// <summary>A deck of 4 x 3 with its own stack to the right. Tippers come down from the north-east, and leave to the west.</summary>
    /// <param name="approachX">Where the side road lies, from the deck.</param>
    public static LocationPiece SellPoint(Theme theme, float approachX)
    {
        var parts = new SellParts(
            theme, Point(approachX, 45).Turned(y: 180), Point(-0.6f, TipperLane), Point(-42, TipperLane));
        return parts.Assemble(new DropArea
        {
            LocationType = LocationType.SellPoint2,
            Grid = parts.Grid,
            DropAreaObject = parts.Deck,
            WorkerDropTransform = parts.Stand,
            TruckSpawnPosition = parts.Start,
            TruckPos = parts.Bay,
            TruckEndPosition = parts.End,
        });
    }

    /// <summary>The same deck with a price board. Armoured trucks reverse up to it along a road that runs north from its middle.</summary>
    public static LocationPiece LineSellPoint(Theme theme, LocationType kind)
    {
        var parts = new SellParts(theme, Point(0, 36), Point(0, 5), Point(0, 40));
        var (goods, coin, price) = (new Sprite3D { Size = 1.25f }, new Sprite3D { Size = 0.55f }, new Text3D { Size = 0.5f });
        var board = Node.Group(
            "PriceBoard",
            Model(Shapes.Extrusion(Outlines.Rectangle(2.4f, 2, 0.26f), 0.14f, bevel: 0.04f), Palette.Paper),
            new Node("Goods").With(goods).At(0, 0.3f, -0.1f),
            new Node("Coin").With(coin).At(-0.78f, -0.58f, -0.1f),
            new Node("Price").With(price).At(0.28f, -0.58f, -0.1f)).With(new WorldLabel());
        parts.Body.Holding(board.At(-2.6f, 3.55f, 1.95f).Turned(x: 32));

        return parts.Assemble(new DropAreaMaterialSpecific
        {
            LocationType = kind,
            Grid = parts.Grid,
            DropAreaObject = parts.Deck,
            WorkerDropTransform = parts.Stand,
            TruckSpawnPosition = parts.Start,
            TruckPos = parts.Bay,
            TruckEndPosition = parts.End,
            SignSpriteRenderer = goods,
            PriceTagText = price,
            CurrencySprite = coin,
            SpeechBubble = BubbleOver(parts.Body, 0, 3.2f, 1),
        });
    }

    /// <summary>5.2 x 4.5.</summary>
    public static LocationPiece MoneyPile()
    {
        var node = PileNode("MoneyPile", columns: 4, rows: 6, out var grid);
        var pile = new MoneyCollect
        {
            LocationType = LocationType.MoneyCollect,
            Grid = grid,
            CameraTarget = node,
            SpeechBubble = BubbleOver(node, 0, 3, 1),
        };
        return Piece(node.With(pile), Point(0, 0));
    }

    /// <summary>7.5 x 5.8. The magnet draws its bills from beyond the left of the view.</summary>
    public static LocationPiece MagnetPile()
    {
        var node = PileNode("MagnetPile", columns: 6, rows: 8, out var grid);
        Node[] sources = [.. Enumerable.Range(0, 7).Select(i => Point(-22, 2.5f * i - 7, y: 4 + 2 * (i % 3)))];
        var pile = new MoneyCollectForMagnet
        {
            LocationType = LocationType.MoneyCollectMagnet,
            Grid = grid,
            CameraTarget = node,
            SpeechBubble = BubbleOver(node, 0, 3, 1),
            MoneySpawnPositions = sources,
        };
        return Piece(node.Holding(sources).With(pile), Point(0, 0));
    }

    static Node PileNode(string name, int columns, int rows, out ItemGrid grid)
    {
        const float Margin = 0.6f;
        var step = new Vector3(1.15f, 0.22f, 0.65f);
        var (width, depth) = (columns * step.X, rows * step.Z);
        grid = Grid(columns, rows, step, floor: 0.16f);
        return Node.Group(name, BuildingModels.MoneyPallet(width + Margin, depth + Margin), grid.Origin)
            .With(PadTrigger(width + Margin, depth + Margin));
    }

    /// <summary>What both kinds of sell point are made of.</summary>
    sealed record SellParts(Theme Theme, Node Start, Node Bay, Node End)
    {
        public Node Body { get; } = new();
        public ItemGrid Grid { get; } = ItemGrid(side: 4, floor: 0.2f);
        public Node Deck { get; } = Node.Group("Deck", BuildingModels.SellPoint(Theme).Scaled(1 / DeckScale));
        public Node Stand { get; } = Point(0.6f, -0.2f);

        public LocationPiece Assemble(DropArea sellPoint)
        {
            var slats = Shapes.Block(0.56f, 0.1f, 3.7f).Row(6, 0.63f).Painted(Palette.Wood).At(0, 0.1f, 0)
                + Shapes.Block(3.7f, 0.1f, 0.4f).Row(3, 0, 0, 1.6f).Painted(Palette.DarkWood);
            var stack = Node.Group("Stack", Model(slats), Grid.Origin).At(StackX, 0, -0.4f);

            // Its name is part of the stored count of its orders.
            var trigger = PadTrigger(BuildingModels.SellDeck.X, BuildingModels.SellDeck.Y);
            Body.Named(sellPoint.LocationType.ToString()).Holding(Deck, stack).With(trigger, sellPoint);
            var piece = Piece(Body, Point(0, 0), second: Bay);
            piece.Root.Holding(Stand, Start, End);
            return piece;
        }
    }
}
