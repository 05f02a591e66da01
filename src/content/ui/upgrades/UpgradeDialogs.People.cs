/*
 * Builds two dialogs on the same pattern: rows first, then Frame for the card around them, then
 * Closed to hide the whole. Each row builder makes its labels and buttons, hands them to the row
 * component for later changes and passes the visible parts to OnRow. The order given to OnRow is
 * the drawing order, so the pill comes after the well and the burst last.
 */
namespace Moltra.Content;

// The gym, which strengthens the player, and the office, which hires others.
static partial class UpgradeDialogs
{
    const int WorkerSlots = 3;

    static PlayerUpgradeUi Gym()
    {
        PlayerUpgradeSingleUi[] rows =
        [
            GymRow(PlayerUpgradeUiType.MoveSpeed, "Running", Icons.Speed),
            GymRow(PlayerUpgradeUiType.StackAmount, "Backpack", Icons.Backpack),
        ];
        var frame = Frame("GYM", Icons.Gym, Palette.Purple, rows, out var content);
        return Closed(new PlayerUpgradeUi { Frame = frame, UiList = rows }, content);
    }

    static PlayerUpgradeSingleUi GymRow(PlayerUpgradeUiType type, string name, Sprite icon)
    {
        var (caption, price, stat, burst) = (ButtonCaption(), Price(), Detail("", -24), PurchaseBurst());
        var button = BuyButton(Skins.Green, caption, price).AtButton();
        // Remembers the skin's present sprite, here green, and from then on sets the sprite on
        // each late tick, so a colour set elsewhere would not last.
        GreyOutOfReach(button.Skin(), price);
        var pill = LevelPill(out var levels);
        var row = new PlayerUpgradeSingleUi
        {
            PlayerUpgradeUiType = type,
            Levels = levels,
            Caption = caption,
            CurrentStatText = stat,
            Price = price,
            UpgradeButton = button,
            Particle = burst,
        };
        return OnRow(row, name, Well(Palette.Purple, Portrait(icon)), pill, Title(name, 32), stat, button, burst);
    }

    static WorkerUpgradeUi Workers()
    {
        var hand = TutorialHand.Build();
        // The dialog has one hand: slot 0 gets it and the others get null, so code that uses a
        // row's TutorialFingerAnimator must allow for null.
        WorkerUpgradeSingleUi[] rows = [.. Enumerable.Range(0, WorkerSlots).Select(slot => WorkerRow(slot, slot == 0 ? hand : null))];
        var frame = Frame("OFFICE", Icons.Office, Palette.Blue, rows, out var content);
        return Closed(new WorkerUpgradeUi { Frame = frame, UiList = rows }, content.Holding(hand));
    }

    static WorkerUpgradeSingleUi WorkerRow(int slot, TutorialFingerAnimator? hand)
    {
        var (name, speed, stack) = (Title("", 56), Detail("", 2), Detail("", -46));
        var (caption, price, ticket, burst) = (ButtonCaption(), Price(), TicketButton(), PurchaseBurst());
        var button = BuyButton(Skins.Green, caption, price);
        GreyOutOfReach(button.Skin(), price);
        var advertButton = BuyButton(Skins.Blue, AdvertMark("WATCH")).Named("BuyWithAdvert");
        // Both buttons are centred on the same spot, so the advert button covers the other if both
        // are active. ButtonContainer shows or hides the pair.
        var buttons = Box("Buttons").AtButton().Holding(button, advertButton);
        var locked = Shade().Holding(LockNote(LockWords("Sell machine goods first")).Sized(ButtonWidth + 8, ButtonHeight + 20));
        // The shade takes the presses, which keeps the ticket and the buttons beneath it out of
        // use while it is shown.
        locked.BlocksPointer = true;
        var pill = LevelPill(out var levels);
        var row = new WorkerUpgradeSingleUi
        {
            Levels = levels,
            Caption = caption,
            WorkerNameText = name,
            SpeedText = speed,
            StackText = stack,
            Price = price,
            ButtonContainer = buttons.Node,
            UpgradeButton = button,
            RewardedButton = advertButton,
            TutorialTarget = FingerSpot(button),
            TicketButtonUi = ticket,
            LockedImage = locked.Node,
            Particle = burst,
            TutorialFingerAnimator = hand,
        };
        return OnRow(
            row, $"Worker{slot + 1}", Well(Palette.Blue, Portrait(Icons.Worker)), pill, name, speed, stack, ticket, buttons, locked, burst);
    }

    /// <summary>
    /// Smaller than PictureSize and raised by 10, which leaves room for the level pill at the
    /// well's lower edge.
    /// </summary>
    static Image Portrait(Sprite? icon) => Picture(icon, PictureSize - 12).Centred(Anchor.Center, 0, 10);
}
