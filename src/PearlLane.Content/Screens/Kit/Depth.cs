namespace PearlLane.Content.Screens.Kit;

/// <summary>The order of the screen canvases, from back to front.</summary>
public static class Depth
{
    public const int Controls = 10;

    /// <summary>Behind the HUD, whose money must be seen while shopping.</summary>
    public const int Computer = 15;

    public const int Hud = 20;
    public const int Screen = 30;
    public const int Toast = 40;
    public const int Popup = 50;
    public const int Menu = 60;

    /// <summary>Above the pause menu, from which the game is left.</summary>
    public const int Alert = 65;
    public const int Settings = 70;
    public const int List = 80;
    public const int Developer = 82;
    public const int Banner = 85;
    public const int Fade = 90;
    public const int Loading = 100;
    public const int Service = 110;
}
