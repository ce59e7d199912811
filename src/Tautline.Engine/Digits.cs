/*
 * Formats and parses with the invariant culture, so a decimal point never becomes a comma; ToInt
 * throws on malformed text.
 */
using System.Globalization;

namespace Tautline.Engine;

/// <summary>Numbers as text, the same in every country.</summary>
public static class Digits
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number) => number.ToString(CultureInfo.InvariantCulture);

    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
