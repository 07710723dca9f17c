using PearlLane.Game.Core;
using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Tests.Game.Core.SceneScripts;

public sealed class LookAtCamTests
{
    [Theory]
    [InlineData(12, false, 1)]
    [InlineData(9, true, 1.75f)]
    [InlineData(0.5f, true, 1)]
    public void A_billboard_follows_the_camera_only_from_near_and_grows_with_the_distance(float distance, bool follows, float scale)
    {
        LookAtCam board = null!;
        using var play = Playtester.InScene(root =>
        {
            GlobalVariablesManager.PlayerCamera = root.Child("Eye", new Vector3(0, 1.5f, 0));
            board = root.Child("Board", new Vector3(0, 1.5f, distance)).Add(new LookAtCam());
        });
        play.Frames();

        board.SetIsUpdating(true);
        play.Frames(3);
        Assert.False(board.isUpdating);
        play.Seconds(0.1f);
        Assert.True(board.isUpdating);

        // Round the camera at the same distance, so that only a billboard that follows faces it again.
        board.Node.Position = new Vector3(distance * 0.6f, 1.5f, distance * 0.8f);
        play.Frames();
        var toEye = Vector3.Normalize(GlobalVariablesManager.PlayerCamera!.Position - board.Node.Position);
        Assert.Equal((follows, scale), (Vector3.Dot(board.Node.Forward, toEye) > 0.999f, board.Node.LocalScale.X));
    }
}
