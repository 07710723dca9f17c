/*
 * Checks that a label turns to the player's camera, keeps following it only within a certain
 * distance, is scaled by that distance, and holds its pose once switched off.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Tests.Game.Core.SceneScripts;

public sealed class LookAtCamTests
{
    /// <summary>
    /// In reach the scale equals the distance, held between 1 and 1.75: 9 gives 1.75, 1.4 stays 1.4
    /// and 0.5 gives 1. At 12 it is out of reach and stays 1.
    /// </summary>
    [Theory]
    [InlineData(12, false, 1)]
    [InlineData(9, true, 1.75f)]
    [InlineData(1.4f, true, 1.4f)]
    [InlineData(0.5f, true, 1)]
    public void A_label_turns_to_the_player_within_its_distance_and_grows_with_it(float distance, bool follows, float scale)
    {
        LookAtCam label = null!;
        using var play = Playtester.InScene(root => label = root.Child("Label", new Vector3(0, 1.5f, distance)).Add(new LookAtCam()));
        var eye = GlobalVariablesManager.PlayerCamera = App.Scenes.Root.Child("Eye", new Vector3(0, 1.5f, 0));

        // It first turns to where the player is, and follows only once that turn is over.
        label.SetIsUpdating(true);
        play.Frames(3);
        Assert.False(label.isUpdating);
        play.Seconds(0.2f);
        Assert.True(label.isUpdating);
        Assert.Equal(scale, label.Node.LocalScale.X, 1e-4f);

        // A sidestep of 0.3 at distance 9 drops the dot product to about 0.9994, so a label that
        // stood still would miss the 0.99999.
        eye.Position += Vector3.UnitX * 0.3f;
        play.Frames(1);
        Assert.Equal(follows, Facing(eye.Position) > 0.99999f);

        label.SetIsUpdating(false);
        var pose = label.Node.Rotation;
        eye.Position -= Vector3.UnitX;
        play.Frames(2);
        Assert.Equal(pose, label.Node.Rotation);

        float Facing(Vector3 point) => Vector3.Dot(label.Node.Forward, Vector3.Normalize(point - label.Node.Position));
    }
}
