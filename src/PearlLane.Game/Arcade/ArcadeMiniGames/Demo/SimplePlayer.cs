/*
 * Drives a rigid body from the axes, relative to where the camera looks, and lets ArcadeInteractor
 * lock that camera through Instance.
 */
using PearlLane.Platform.Input;

namespace PearlLane.Game.Arcade.ArcadeMiniGames.Demo;

/// <summary>The walker of the demo rig: a body that is given a velocity.</summary>
public sealed class SimplePlayer : Component
{
    private SimpleMouseLook cam = null!;
    private RigidBody body = null!;

    public static SimplePlayer Instance { get; private set; } = null!;

    public float speed { get; init; } = 5;

    public void LockCamera() => cam.Enabled = false;

    public void UnlockCamera(Quaternion rotation) => (cam.Enabled, cam.rotationY) = (true, rotation.ToEuler().X);

    protected override void OnCreate()
    {
        Instance = this;
        (cam, body) = (Node.FindAll<SimpleMouseLook>().First(), Node.Get<RigidBody>());
        App.Input.Cursor = CursorMode.Locked;
    }

    protected override void OnUpdate()
    {
        var move = cam.Node.Right * cam.Controls.Axis("Horizontal") + cam.Node.Forward.Flat().Direction() * cam.Controls.Axis("Vertical");
        // Pushing both axes would otherwise be faster, at about 1.4; smaller inputs keep their
        // slower pace.
        if (move.Length() > 1) move = move.Direction();
        // Adds only the difference: a body at 2 that should do 5 gains 3.
        body.AddVelocity(move.Flat() * speed - body.Velocity, -body.Spin);
    }

    /// <summary>
    /// Without this, the body could slide on after being switched off.
    /// </summary>
    protected override void OnDisable() => body.Stop();
}
