namespace PearlLane.Game.Player;

/// <summary>How everything that holds a counted stock shows its count.</summary>
public static class AmountText
{
    public static string Of(int amount, int most) => $"{amount:00} / {most:00}";
}
