namespace PearlLane.Game.Core;

/// <summary>The few values that outlive a scene load.</summary>
public static class GlobalVariablesManager
{
    public static GameState CurrentGameState { get; set; }

    public static Platform CurrentPlatform { get; set; }


    /// <summary>The phone's ways are in force, which a developer can ask for on any device.</summary>
    public static bool IsMobile => CurrentPlatform == Platform.Mobile;

    public static Node? PlayerCamera { get; set; }

    public static int CurrentDayNumber { get; set; }

    public static bool IsFirstDay => CurrentDayNumber == 1;

    /// <summary>The node of the camera that draws the scene.</summary>
    public static Node? MainCamera { get; set; }

    /// <summary>
    /// While set, loaders read the start-of-day copies. It lasts until the player quits, even across the end of a day, and is taken up
    /// again by a start after a restart that no whole save has followed.
    /// </summary>
    public static bool isRestartingDayFromPause { get; set; }

    /// <summary>The values that every start of the application begins with.</summary>
    public static void Init()
    {
        CurrentGameState = GameState.None;
        CurrentPlatform = Platform.None;
        PlayerCamera = null;
        CurrentDayNumber = 0;
        MainCamera = null;
        isRestartingDayFromPause = PlayerDataManager.SavedRestartUnderway.Load(false);
    }
}
