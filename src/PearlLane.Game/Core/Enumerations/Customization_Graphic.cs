namespace PearlLane.Game;

/// <summary>The wall pictures. The save stores the numbers.</summary>
public enum Customization_Graphic
{
    None = 0,
    Bubble_Tea_Cup = 10,
    Bubble_Tea_Smile = 15,
    Butterfly = 20,
    Cat_With_Cup = 30,
    Milk_Heart = 40,
    Penguin_With_Cup = 50,
    Strawberry_Smile = 60,
    Cherry_Blossom = 70,
}
