namespace PearlLane.Game.DevTools.Level;

/// <summary>Puts its node at one of several places, for the player to find.</summary>
public sealed class Button_Spawn : Component
{
    public required IReadOnlyList<Node> List_SpawnPositions { get; init; }

    public void SpawnRandom()
    {
        var place = App.Random.Pick(List_SpawnPositions);
        Node.SetPose(place.Position, place.Rotation);
    }
}
