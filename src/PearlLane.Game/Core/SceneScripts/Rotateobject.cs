namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Spins its node about the vertical, from a random start.</summary>
public sealed class Rotateobject : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed { get; init; }

    protected override void OnStart() => Turn(App.Random.Range(0f, 360f));

    protected override void OnUpdate() => Turn(speed * Clock.Delta);

    private void Turn(float degrees) => Node.LocalRotation = Quaternion.Normalize(Rotations.Euler(0, degrees, 0) * Node.LocalRotation);
}
