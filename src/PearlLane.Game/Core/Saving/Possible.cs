namespace PearlLane.Game.Core.Saving;

/// <summary>Tests of whether a stored value can be right.</summary>
public static class Possible
{
    public static bool Count(int count) => count >= 0;

    public static bool Amount(float amount) => amount >= 0;

    /// <summary>A day or a level, which count from 1.</summary>
    public static bool Ordinal(int number) => number >= 1;

    internal static bool Check<T>(string key, T value, Func<T, bool>? isPossible)
    {
        var isSound = value switch
        {
            null => false,
            float number => float.IsFinite(number),
            Enum choice => Enum.IsDefined(choice.GetType(), choice),
            _ => true,
        };
        if (isSound && isPossible?.Invoke(value) != false) return true;

        Log.Warning("The saved {Key} cannot hold {Value}, which is passed over", key, value);
        return false;
    }
}
