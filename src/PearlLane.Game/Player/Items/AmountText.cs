namespace PearlLane.Game.Player.Items;

/// <summary>How everything that holds a counted stock shows its count.</summary>
public static class AmountText
{
    // A container is asked to show its count at every frame in which the look ray passes over it.
    private static readonly Dictionary<(int, int), string> Written = [];

    public static string Of(int amount, int most) =>
        Written.TryGetValue((amount, most), out var text) ? text : Written[(amount, most)] = $"{amount:00} / {most:00}";
}
