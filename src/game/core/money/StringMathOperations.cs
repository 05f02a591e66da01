/*
 * Calculates with money of great length by working on the digit strings themselves. Sum, Subtract
 * and MultiplyStrings go column by column from the units up, reading each place through Digit,
 * which fills the shorter number with zeros. Compare looks at the length first, so results leave
 * without leading zeros. SimpleDivideStrings is the one operation that checks its operands and
 * that goes through long, by way of Parse.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Moltra.Core;

/// <summary>Arithmetic on money, which is a string of decimal digits without sign or leading zeros.</summary>
public static class StringMathOperations
{
    const int ExactDigits = 15;

    /// <summary>
    /// Asks for at least one character and for ASCII digits only: a sign, a space or a decimal
    /// point makes it false, while leading zeros pass.
    /// </summary>
    public static bool IsAmount([NotNullWhen(true)] string? text) =>
        !string.IsNullOrEmpty(text) && !text.AsSpan().ContainsAnyExceptInRange('0', '9');

    public static string ToAmount(this long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToAmount(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An empty string, which is what an unwritten total reads as, counts as nothing.</summary>
    public static string Sum(string num1, string num2)
    {
        var length = Math.Max(num1.Length, num2.Length);
        // One place more than the longer number, for a last carry: "99" and "1" fill it as 100,
        // while "12" and "3" fill it as 015 and lose the first digit at the end.
        var digits = new char[length + 1];
        var carry = 0;
        for (var place = 0; place <= length; place++)
        {
            var sum = Digit(num1, place) + Digit(num2, place) + carry;
            digits[length - place] = (char)('0' + sum % 10);
            carry = sum / 10;
        }
        return new string(digits.AsSpan(digits[0] == '0' ? 1 : 0));
    }

    /// <summary>Never below "0".</summary>
    public static string Subtract(string num1, string num2)
    {
        // Equal numbers leave here too, so below num1 is the larger one: its length is enough, and
        // no borrow is left over after the last place.
        if (IsLessThanAndEqual(num1, num2)) return "0";

        var digits = new char[num1.Length];
        var borrow = 0;
        for (var place = 0; place < digits.Length; place++)
        {
            // For "100" less "1" the units give -1, written as 9 with a borrow, the tens again -1
            // and 9, and the hundreds 0: "099", trimmed to "99".
            var difference = Digit(num1, place) - Digit(num2, place) - borrow;
            borrow = difference < 0 ? 1 : 0;
            digits[^(place + 1)] = (char)('0' + difference + 10 * borrow);
        }
        return WithoutLeadingZeros(digits);
    }

    public static string MultiplyStrings(string num1, string num2)
    {
        var digits = new char[num1.Length + num2.Length];
        var column = 0;
        for (var place = 0; place < digits.Length; place++)
        {
            // Adds up the digit pairs whose places sum to this place, on top of the carry. For
            // "12" by "34", place 0 has 8, place 1 has 6 + 4 = 10 and writes 0, place 2 has 3 + 1
            // = 4: "0408", trimmed to "408".
            for (var i = 0; i <= place && i < num1.Length; i++) column += Digit(num1, i) * Digit(num2, place - i);
            digits[^(place + 1)] = (char)('0' + column % 10);
            column /= 10;
        }
        return WithoutLeadingZeros(digits);
    }

    /// <summary>Approximate: digits of the dividend after its fifteenth are taken as zeros. Every refusal answers "0".</summary>
    public static string SimpleDivideStrings(string? num1, string? num2)
    {
        if (!IsAmount(num1) || !IsAmount(num2)) return Refuse("can not divide these");
        // Tested before the divisor, so "0" by "0" gives "0" with nothing logged.
        if (num1 == "0") return "0";
        if (num2 == "0") return Refuse("can not divide 0");
        if (num2.Length > num1.Length) return "0";
        if (num2.Length > ExactDigits) return Refuse("I can not divide this");

        var kept = Math.Min(num1.Length, ExactDigits);
        var quotient = Parse(num1.AsSpan(0, kept)) / Parse(num2);
        // For "12345678901234567" by "5", the first 15 digits give 24691357802469, and two zeros
        // stand in for the two digits cut off. A quotient of 0 gets no zeros behind it, which
        // would break the form of an amount.
        return quotient == 0 ? "0" : quotient.ToAmount() + new string('0', num1.Length - kept);
    }

    public static bool IsLessThan(string num1, string num2) => Compare(num1, num2) < 0;

    public static bool IsLessThanAndEqual(string num1, string num2) => Compare(num1, num2) <= 0;

    internal static long Parse(ReadOnlySpan<char> digits) => long.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>
    /// More digits means a larger number: "99" against "100" gives 2 - 3, below zero. At equal
    /// length the order of the characters is that of the numbers. A leading zero would upset this.
    /// </summary>
    static int Compare(string num1, string num2) =>
        num1.Length == num2.Length ? string.CompareOrdinal(num1, num2) : num1.Length - num2.Length;

    /// <summary>Place 0 is the units; places beyond the number hold 0.</summary>
    static int Digit(string number, int place) => place < number.Length ? number[^(place + 1)] - '0' : 0;

    static string WithoutLeadingZeros(ReadOnlySpan<char> digits) =>
        digits.TrimStart('0') is { IsEmpty: false } rest ? new string(rest) : "0";

    static string Refuse(string reason)
    {
        Log.Error(reason);
        return "0";
    }
}
