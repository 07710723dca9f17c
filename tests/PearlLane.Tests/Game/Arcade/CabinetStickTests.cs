/*
 * Checks that the cabinet's joystick model leans in the direction of the input, for touch and for
 * keys. One test builds a cabinet with touch controls, notes the stick's upright axis, pushes for
 * half a second and compares the change with the expected direction.
 */
using PearlLane.Content.Arcade;
using PearlLane.Content.Player;
using PearlLane.Game.Arcade.ArcadeMiniGames;
using PearlLane.Platform.Input;

namespace PearlLane.Tests.Game.Arcade;

public sealed class CabinetStickTests
{
    /// <summary>Seen by the player, who looks along the cabinet's forward axis: right is right, and down is towards them.</summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(false, 0, -1)]
    [InlineData(true, 1, 0)]
    [InlineData(true, 0, -1)]
    public void The_cabinets_stick_leans_the_way_it_is_pushed(bool isPhone, int right, int up)
    {
        // Assigned inside the scene builder, which needs the root node to create it; the null is
        // gone before the first use.
        TouchControls touch = null!;
        using var play = Playtester.InScene(root =>
            ArcadeCabinet.Build(root.Child("Cabinet"), touch = new TouchControls(root.Child("Touch"))));
        var input = App.Scenes.FindAll<InputController>().Single();
        var stick = input.Node.Get<ArcadeAnimator>().Joystick;
        (input.UseMobileInput, input.InUse) = (isPhone, true);
        var upright = stick.Up;

        if (isPhone) touch.Joystick.Tilt = new Vector2(right, up);
        else App.Input.Queue.SetKey(right > 0 ? Key.Right : Key.Down, true);
        play.Seconds(0.5f);

        // The change in the stick's up axis points where it leans. Normalised, its dot product
        // with the push must reach 0.9, which allows about 26 degrees of error whatever the size
        // of the lean.
        var pushed = input.Node.Right * right + input.Node.Forward * up;
        Assert.InRange(Vector3.Dot(Vector3.Normalize(stick.Up - upright), pushed), 0.9f, 1);
    }
}
