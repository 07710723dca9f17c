namespace PearlLane.Game;

/// <summary><see cref="None"/> in the game scene means that it was opened directly, without the start scene and the menu.</summary>
public enum GameState
{
    None = 0,
    Menu = 1,
    InGame = 2,
    StartScreen = 3,
}
