namespace PearlLane.Game;

/// <summary>The wall colours. The save stores the numbers.</summary>
public enum Customization_Color
{
    None = 0,
    Red = 10,
    Blue_Light = 20,
    Blue_Dark = 25,
    Green = 30,
    Yellow = 40,
    Pink = 50,
    Purple = 60,
    Orange = 70,
    White = 90,
    Gray_Light = 100,
    Gray_Dark = 110,
}
