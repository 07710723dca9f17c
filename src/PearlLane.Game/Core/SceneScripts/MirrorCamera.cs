namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Keeps its node at the reflection of the player's camera through the middle of a mirror.</summary>
public sealed class MirrorCamera : Component
{
    public required Node playerCamera { get; init; }
    public required Node mirrorSurface { get; init; }

    protected override void OnUpdate() => Node.Position = mirrorSurface.Position - (playerCamera.Position - mirrorSurface.Position);
}
