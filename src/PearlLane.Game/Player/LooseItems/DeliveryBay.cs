namespace PearlLane.Game.Player.LooseItems;

/// <summary>Finds free air over the delivery spot for one thing after another, so that they land in low piles side by side.</summary>
/// <param name="Piles">From the spot to the foot of each pile, in the order in which they are used.</param>
/// <param name="Footprint">The floor that a pile needs, along the world's x and z.</param>
/// <param name="UsualDrop">The highest that a package is let go while any pile has room.</param>
/// <param name="HighestDrop">The highest that one fits under the ceiling.</param>
public sealed record DeliveryBay(Vector3[] Piles, Vector2 Footprint, float UsualDrop, float HighestDrop)
{
    /// <summary>Packages are let go this far above one another.</summary>
    public const float Step = 0.5f;

    private const float Clearance = 0.02f;

    public Vector3 NextPlace(Vector3 spot)
    {
        var places = Array.ConvertAll(Piles, pile => AbovePile(spot + pile));
        var place = places.FirstOrDefault(place => place.Y <= UsualDrop, places.MinBy(place => place.Y));
        return place with { Y = MathF.Min(place.Y, HighestDrop) };
    }

    /// <summary>Over whatever stands or falls there already, the player included.</summary>
    private Vector3 AbovePile(Vector3 foot)
    {
        var top = App.Physics.Colliders
            .Where(collider => !collider.IsTrigger && (collider.Body is not null || collider.Node.Layer == Layer.Player))
            .Select(collider => collider.Bounds)
            .Where(box => MathF.Abs(box.Centre.X - foot.X) < box.HalfSize.X + Footprint.X / 2)
            .Where(box => MathF.Abs(box.Centre.Z - foot.Z) < box.HalfSize.Z + Footprint.Y / 2)
            .Aggregate(foot.Y, (highest, box) => MathF.Max(highest, box.Max.Y));
        return foot + Vector3.UnitY * MathF.Ceiling((top - foot.Y + Clearance) / Step) * Step;
    }
}
