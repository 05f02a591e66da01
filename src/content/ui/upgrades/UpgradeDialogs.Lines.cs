/*
 * Builds the production dialog, with one row for each line of machines. Lines makes the rows, has
 * Frame lay them into a card and Closed wrap the result as a hidden dialog. LineRow leaves the
 * picture, name and level empty and hands them, with the parts of the button, to a
 * ProcessMachineUpgradeUiSingle, through which they can be filled and switched later.
 */
namespace Moltra.Content;

static partial class UpgradeDialogs
{
    const int LineSlots = 3;

    static ProcessMachineUpgradeUi Lines()
    {
        // An array, because the rows are walked more than once: a lazy query would build a second
        // set, and the hands added below would belong to rows that are not on the card.
        ProcessMachineUpgradeUiSingle[] rows = [.. Enumerable.Range(1, LineSlots).Select(LineRow)];
        var frame = Frame("PRODUCTION", Icons.Machine(Palette.Yellow), Palette.Teal, rows, out var content);
        content.Holding(rows.Select(row => row.TutorialFingerAnimator));
        return Closed(new ProcessMachineUpgradeUi { Frame = frame, UiList = rows, CanvasGroup = content }, content);
    }

    static ProcessMachineUpgradeUiSingle LineRow(int line)
    {
        var (picture, name, level) = (Picture(null, PictureSize), Title("", 32), Detail("", -24));
        var (price, burst, max) = (Price(), PurchaseBurst(), ButtonCaption("MAX"));
        var (build, counter) = (Outlined("", 38).Hugging(130), Outlined("", 38).Hugging(90));
        var setUp = Outlined("Setup Production Line", 30).Wrapped().Sized(ButtonWidth + 20, 76);
        var buildCaption = Row(12, build, counter).Sized(ButtonWidth, 52);

        // One button with a face for each of its two jobs.
        var button = ThickButton(Skins.Grey, ButtonWidth + 50, ButtonHeight + 10).Named("Buy").Centred(Anchor.Right, ButtonX - 25, 6);
        var setUpFace = Face(Skins.Orange).Holding(setUp.Pinned(Anchor.Top, 0, -14));
        var buildFace = Face(Skins.Green).Holding(buildCaption.Pinned(Anchor.Top, 0, -24));
        // Price and MAX come after the two faces, so they show on top of whichever is active. As
        // children of the skin, they all sink with the button.
        button.Skin().Holding(setUpFace, buildFace, price.Pinned(Anchor.Bottom, 0, 22), max.Pinned(Anchor.Bottom, 0, 30));

        var locked = Shade().Holding(LockNote(LockWords(line == LineSlots ? "Needs ore and two lines" : "Dig up this ore first")));
        var row = new ProcessMachineUpgradeUiSingle
        {
            ResourceImage = picture,
            ResourceNameText = name,
            LevelText = level,
            Title1 = build,
            Title2 = setUp.Node,
            ButtonBuildLevelText = counter,
            Price = price,
            UpgradeButton = button,
            TutorialTarget = FingerSpot(button),
            LockedImage = locked.Node,
            UnlockButtonImage = setUpFace.Node,
            BuildButtonImage = buildFace.Node,
            MaxText = max.Node,
            Particle = burst,
            TutorialFingerAnimator = TutorialHand.Build(),
        };
        return OnRow(row, $"Line{line}", Well(Palette.Teal, picture), name, level, button, locked, burst);

        Image Face(Sprite skin)
        {
            var face = new Image { Sprite = skin, Corner = button.Skin().Corner }.OnWidget(skin.Name).Stretched();
            // Needs the sprite to be set already, since it is kept as the one to return to when
            // the price is in reach.
            GreyOutOfReach(face, price);
            return face;
        }
    }
}
