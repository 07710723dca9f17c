/*
 * Shuffles a list in place, from its end down, with the game's shared dice or with those passed
 * in.
 */
namespace PearlLane.Game.Core.Utilities;

public static class ShfuffleExtension
{
    public static Dice RandomGenerator => App.Random;

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(RandomGenerator);

    public static void Shuffle<T>(this IList<T> list, Dice generator)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // The upper bound has to be exclusive: with three items the first pass picks 0 to 2
            // and swaps with index 2, which is then settled.
            var k = generator.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
