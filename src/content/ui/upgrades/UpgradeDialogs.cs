namespace Moltra.Content;

/// <summary>The four upgrade dialogs: a card of rows over the dimmed world.</summary>
static partial class UpgradeDialogs
{
    const float CardWidth = 1000;
    const float RowWidth = 936;
    const float RowHeight = 216;
    const float RowSpacing = 18;
    const float RowsMargin = 28;

    /// <summary>The card lies a little low, so that the money stays in view above it.</summary>
    const float CardOffset = -90;

    public static List<UpgradeUi> All() => [Tools(), Gym(), Workers(), Lines()];

    /// <param name="content">Holds the dimming and the card; it becomes the dialog's only child.</param>
    static UpgradeUiFrame Frame(string title, Sprite icon, Color header, IEnumerable<Component> rows, out OpacityGroup content)
    {
        var column = new LayoutGroup { IsVertical = true, Spacing = RowSpacing, Padding = RowsMargin, FitsContent = true }
            .OnWidget("Rows").Sized(RowWidth, 0).Pinned(Anchor.Top, 0, -HeaderHeight).Holding(rows);
        var close = CloseButton();
        var card = Card(title, header, CardWidth, HeaderHeight).Centred(Anchor.Center, 0, CardOffset)
            .Holding(Picture(icon, 168).Centred(Anchor.TopLeft, 116, -50).Tilted(6), column, close);
        card.Plus(new FitToRows { Rows = column, Extra = HeaderHeight + RowSpacing });

        var dimmer = Dimmer(alpha: 0);
        content = Layer("Content").Holding(dimmer, card);
        return new UpgradeUiFrame(card.Node, dimmer.Node.Require<Image>(), close, dimmer);
    }

    static T Closed<T>(T dialog, OpacityGroup content) where T : UpgradeUi =>
        dialog.OnWidget(typeof(T).Name).Stretched().Holding(content).Inactive();

    /// <summary>Keeps a card as tall as the rows that are shown.</summary>
    sealed class FitToRows : Component
    {
        public required LayoutGroup Rows { get; init; }
        public required float Extra { get; init; }

        protected override void OnLateTick() => this.Sized(CardWidth, Rows.Widget.Size.Y + Extra);
    }
}
