using PearlLane.Game.Player;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.DevTools.TestScenes;

/// <summary>Releases the player in a scene that has no day to do it.</summary>
public sealed class TestSceneManager : Component
{
    private const int FramesASecond = 60;

    public void OnClickButton_LoadGame() => App.Scenes.Load("Game");

    protected override void OnStart()
    {
        App.Display.FrameLimit = FramesASecond;
        After(Wait.Frame, () =>
        {
            PlayerManager.instance.SetPlayerMovement(true);
            MouseLook.instance.FixCameraProblemSnap();
            MouseLook.instance.canLook = true;
        });
    }
}
