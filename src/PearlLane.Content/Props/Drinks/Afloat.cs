using PearlLane.Content.Props.Drinks.Models;

namespace PearlLane.Content.Props.Drinks;

/// <summary>Keeps what floats in a cup against the tapering wall, off the floor and under the seal, at any height of its parent.</summary>
public sealed class Afloat : Component
{
    private const float Highest = CupModel.Height - 0.02f;

    public required float Lowest { get; init; }

    protected override void OnLateUpdate()
    {
        var surface = Node.Parent!.LocalPosition.Y;
        var height = Math.Clamp(surface, Lowest, Highest);
        var spread = CupModel.Wall.RadiusAt(height) / CupModel.Wall.RadiusAt(CupContents.FloatingHeight);
        (Node.LocalPosition, Node.LocalScale) = (new Vector3(0, height - surface, 0), new Vector3(spread, 1, spread));
    }
}
