using PearlLane.Platform.Cameras;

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

    /// <summary>The size of the smallest text that it carries, in metres at a scale of 1.</summary>
    public float TextMetres { get; init; }

    /// <summary>
    /// The share of the view's height below which that text is too small to read. Farther off than it keeps that size by itself, the
    /// label grows with the distance as much as it must to keep it.
    /// </summary>
    public float LeastTextShare { get; init; }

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
        if (ScaleBasedOnDistance) Node.LocalScale = new Vector3(MathF.Max(Math.Clamp(distance, 1, LargestScale), ReadableScale(camera, distance)));
    }

    private float ReadableScale(Node camera, float distance)
    {
        if (TextMetres <= 0 || camera.Find<VirtualCamera>() is not { } view) return 0;
        var viewHeight = 2 * distance * MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);
        return LeastTextShare * viewHeight / TextMetres;
    }

    private Vector3 Aim(Node camera) => OnlyY ? camera.Position with { Y = Node.Position.Y } : camera.Position;
}
