namespace PearlLane.Game;

/// <summary>In the order of the language selectors. The save stores the numbers.</summary>
public enum Languages
{
    English = 0,
    Portuguese = 1,
    Indonesian = 2,
    French = 3,
    German = 4,
    Hindi = 5,
}
