/*
 * Compares the price labels of area 30 with what is really charged. Worth turns a label's text and
 * bill icon back into a number, which must equal the drop in money after the tap, or the price of
 * the gate. BigInteger is needed because the purse has 50 digits.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Moltra.Tests;

public sealed class LatePriceTests
{
    /// <summary>
    /// Each bill colour is worth 10^15 of the one before, so the third stands for 10^30.
    /// </summary>
    const int DigitsPerColour = 15;

    [Theory]
    [InlineData(LocationType.Factory)]
    [InlineData(LocationType.Office)]
    [InlineData(LocationType.ProcessMachine)]
    public void In_area_30_every_label_says_in_its_colour_what_is_then_charged(LocationType shop)
    {
        using var game = TestGame.Start(money: "7" + new string('3', 49), area: 30);
        game.StandOn(LocationType.ProcessMachine, until: () => game.Record().IsLocationUnlocked(LocationType.ProcessMachine));
        game.StepOff();
        var dialogs = CanvasManager.Instance.ArcadeIdleUil.UpgradeUis;
        game.StandOn(shop, until: () => dialogs.Any(dialog => dialog.IsOpen));
        game.Advance(1);

        var labels = dialogs.Single(dialog => dialog.IsOpen).Node.GetAllInChildren<PriceLabel>();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var shown = Worth(label.MoneyText.Text, label.MoneySprite.Sprite?.Name);
            // Read again for each label, since the tap before has lowered it.
            var before = BigInteger.Parse(game.Money, CultureInfo.InvariantCulture);
            game.Tap(label.Node.GetInParent<Button>()!, patience: 5);

            Assert.True(shown > BigInteger.Pow(10, 2 * DigitsPerColour), $"{label.Node} shows {shown}");
            Assert.Equal(shown, before - BigInteger.Parse(game.Money, CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void In_area_30_the_gate_shows_its_price()
    {
        using var game = TestGame.Start(area: 30);
        var text = Regex.Match(game.Location<NextArea>(LocationType.NextArea).PriceText.Text, @"^(\S+) <sprite name=(\w+)>$").Groups;

        Assert.Equal(game.PriceOf(LocationType.NextArea), Worth(text[1].Value, text[2].Value).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reads a label as a player would: "1.5K" beside the third bill is 1500 of the third colour.</summary>
    static BigInteger Worth(string text, string? icon)
    {
        // IndexOf gives -1 for a digit, so no letter means 0, K means 1 and T means 4.
        var thousands = "KMBT".IndexOf(text[^1]) + 1;
        var colour = int.Parse(icon![^1..], CultureInfo.InvariantCulture) - 1;
        // Counting in tenths keeps one decimal in whole numbers: 1.5K gives 15, then 15 * 1000 /
        // 10 = 1500.
        var tenths = (long)(decimal.Parse(thousands > 0 ? text[..^1] : text, CultureInfo.InvariantCulture) * 10);
        return tenths * BigInteger.Pow(1000, thousands) * BigInteger.Pow(10, colour * DigitsPerColour) / 10;
    }
}
