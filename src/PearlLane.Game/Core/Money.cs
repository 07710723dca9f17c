using System.Globalization;

namespace PearlLane.Game.Core;

/// <summary>The three ways in which an amount is written. All have two decimals after a point, in every language.</summary>
public static class Money
{
    /// <summary>Rounded first, so that the float dust of a sum never shows as "-0.00".</summary>
    public static string Plain(float amount) => (Cents(amount) / 100m).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>As on the register's totals: "$4.50".</summary>
    public static string Tight(float amount) => "$" + Plain(amount);

    /// <summary>As in lists, price boards and reports: "$ 4.50".</summary>
    public static string Spaced(float amount) => Spaced(Plain(amount));

    /// <summary>The same, for digits written otherwise, such as those typed on the card terminal or a signed balance.</summary>
    public static string Spaced(string digits) => "$ " + digits;

    /// <summary>To the cent, so that after any number of sales an amount still buys what is priced at it.</summary>
    public static float Sum(float a, float b) => (Cents(a) + Cents(b)) / 100f;

    public static long Cents(float amount) => (long)Math.Round(amount * 100.0);
}
