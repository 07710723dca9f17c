namespace PearlLane.Game;

/// <summary>The floor surfaces. The save stores the numbers.</summary>
public enum Customization_Material
{
    None = 0,
    White_Stone_Tile = 10,
    Marble_Floor_A = 20,
    Marble_Floor_B = 30,
    Basket_Weave_Parquet = 40,
    English_Bond_Cedar_Parquet = 50,
    Fine_Fishbone_Parquet = 60,
}
