/*
 * Checks the game's money arithmetic, which works on strings of decimal digits, against BigInteger
 * and against tables of worked cases. Random operands pass through Number and Text first, so they
 * carry no leading zeros and both sides of a comparison have one spelling. The tables pin what
 * BigInteger cannot judge: the approximate division, the rounding of long prices and the shortened
 * labels.
 */
using System.Globalization;
using CsCheck;

namespace Moltra.Tests;

public sealed class MoneyArithmeticTests
{
    // Runs of nines and zeros are what carries and borrows stumble over.
    static readonly Gen<string> Amount =
        Gen.OneOf(Gen.Char["0123456789"].Array[1, 200], Gen.Char["09"].Array[1, 200], Gen.Char["019"].Array[1, 3])
        .Select(digits => Text(Number(new string(digits))));

    [Fact]
    public void The_arithmetic_agrees_with_big_integers() => Gen.Select(Amount, Amount).Sample((a, b) =>
    {
        var (x, y) = (Number(a), Number(b));
        Assert.Equal(Text(x + y), StringMathOperations.Sum(a, b));
        // Subtraction stops at zero instead of going negative: 3 minus 5 must give 0, so the exact
        // difference is floored before it is compared.
        Assert.Equal(Text(BigInteger.Max(0, x - y)), StringMathOperations.Subtract(a, b));
        Assert.Equal(Text(x * y), StringMathOperations.MultiplyStrings(a, b));
        Assert.Equal(x < y, StringMathOperations.IsLessThan(a, b));
        Assert.Equal(x <= y, StringMathOperations.IsLessThanAndEqual(a, b));
    }, iter: 2000, threads: 1);

    /// <summary>
    /// The first case keeps fourteen exact digits and fills the rest with zeros. Fractions are
    /// dropped, so 5 by 9 is 0, and the last case is refused with a logged message, not answered
    /// with 99.
    /// </summary>
    [Theory]
    [InlineData("1000000000000000999", "3", "333333333333330000", null)]
    [InlineData("5", "10", "0", null)]
    [InlineData("50", "10", "5", null)]
    [InlineData("10", "10", "1", null)]
    [InlineData("5", "9", "0", null)]
    [InlineData("0", "7", "0", null)]
    [InlineData("123456789012345", "123456789012345", "1", null)]
    [InlineData("5", "0", "0", "can not divide 0")]
    [InlineData("", "2", "0", "can not divide these")]
    [InlineData("99999999999999999", "1000000000000000", "0", "I can not divide this")]
    public void Division_is_approximate_and_refuses_with_zero(string dividend, string divisor, string quotient, string? error)
    {
        using var run = new TestRun();
        Assert.Equal(quotient, StringMathOperations.SimpleDivideStrings(dividend, divisor));
        // A null error stands for silence: SingleOrDefault on an empty log gives a default entry,
        // whose Text is null. A second entry would make it throw.
        Assert.Equal(error, run.Logged.SingleOrDefault().Text);
    }

    /// <summary>
    /// Fifteen digits stay as they are; from sixteen on, two or three leading digits survive here.
    /// The last case carries over into a number one digit longer.
    /// </summary>
    [Theory]
    [InlineData("123456789012345", "123456789012345", CurrencyLevel.Level1)]
    [InlineData("1234567890123456", "1200000000000000", CurrencyLevel.Level2)]
    [InlineData("987999999999999999", "987000000000000000", CurrencyLevel.Level2)]
    [InlineData("12345999999999999999", "12300000000000000000", CurrencyLevel.Level2)]
    [InlineData("1234567000000000000001", "1200000000000000000000", CurrencyLevel.Level2)]
    [InlineData("999999999999999000000000000000", "1000000000000000000000000000000", CurrencyLevel.Level3)]
    public void Long_prices_are_rounded_to_what_their_label_shows(string price, string rounded, CurrencyLevel colour)
    {
        CurrencyData.EditPriceIfNecessary(ref price);
        Assert.Equal((rounded, colour), (price, CurrencyData.GetMoneyCurrencyLevel(price)));
    }

    /// <summary>
    /// The format allows one decimal, yet -2550 keeps two as -2.55K, while 1234567 becomes 1.2M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(-2550, "-2.55K")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(7_000_000_000, "7B")]
    [InlineData(2_500_000_000_000, "2.5T")]
    [InlineData(6_400_000_000_000_000, "6.4Q")]
    public void Numbers_are_shortened_by_their_unit(long number, string text) =>
        Assert.Equal(text, YoltExtensions.FormatLongNumber(number, "0.#"));

    static BigInteger Number(string text) => BigInteger.Parse(text, CultureInfo.InvariantCulture);

    static string Text(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);
}
