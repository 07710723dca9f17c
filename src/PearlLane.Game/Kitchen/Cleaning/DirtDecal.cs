/*
 * Gives a spot a new look each time it turns dirty: one decal picked at random, the others hidden,
 * and a random turn about the Y axis.
 */
namespace PearlLane.Game.Kitchen.Cleaning;

/// <summary>The several ways a dirty spot can look.</summary>
public sealed class DirtDecal : Component
{
    public required IReadOnlyList<Node> List_DirtDecalsGo { get; init; }

    public void RandomizeTextureDirt()
    {
        var chosen = App.Random.Pick(List_DirtDecalsGo);
        foreach (var decal in List_DirtDecalsGo) decal.SetActive(decal == chosen);
        Node.LocalAngles = new Vector3(0, App.Random.Range(0, 360), 0);
    }
}
