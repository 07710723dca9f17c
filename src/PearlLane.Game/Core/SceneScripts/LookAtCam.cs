namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Turns its node's forward axis to the player. A canvas is read from behind, so it goes on a child turned half round.</summary>
public sealed class LookAtCam : Component
{
    private const float TurnSeconds = 0.1f;
    private const float LargestScale = 1.75f;

    private Tween? turn;

    public bool OnlyY { get; init; }
    public bool ScaleBasedOnDistance { get; init; } = true;
    public float UpdateOnlyIfLessThan_Distance { get; init; } = 10;

    public bool isUpdating { get; private set; }

    /// <summary>Following begins after a short turn towards the player.</summary>
    public void SetIsUpdating(bool isUpdating)
    {
        turn?.Stop();
        if (!isUpdating)
        {
            this.isUpdating = false;
        }
        else if (GlobalVariablesManager.PlayerCamera is { } camera)
        {
            turn = Node.TurnTo(Rotations.Facing(Aim(camera) - Node.Position), TurnSeconds).Then(() => this.isUpdating = true);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!isUpdating || GlobalVariablesManager.PlayerCamera is not { } camera) return;
        var distance = Vector3.Distance(camera.Position, Node.Position);
        if (distance > UpdateOnlyIfLessThan_Distance) return;

        Node.LookAt(Aim(camera));
        if (ScaleBasedOnDistance) Node.LocalScale = new Vector3(Math.Clamp(distance, 1, LargestScale));
    }

    private Vector3 Aim(Node camera) => OnlyY ? camera.Position with { Y = Node.Position.Y } : camera.Position;
}
