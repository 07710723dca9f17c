namespace PearlLane.Game.Player.LooseItems;

/// <summary>
/// Brings whatever leaves the premises, or comes to rest where it cannot be picked up, back to the delivery spot. There is only one
/// ladle, and the shop cannot do without it.
/// </summary>
public sealed class LostAndFound : Component
{
    /// <summary>What comes to rest this near to where it was let go was set down by hand, and so is within reach.</summary>
    private const float Settling = 0.05f;

    /// <summary>Nothing tumbles for this many seconds unless it is jammed, as in a door that has shut on it.</summary>
    private const float LongestTumble = 8;

    private readonly Dictionary<RigidBody, (Vector3 Place, double Time)> departures = [];

    /// <summary>Everywhere that the player can go.</summary>
    public required Bounds[] Premises { get; set; }

    public required Vector3 DeliverySpot { get; init; }

    public required DeliveryBay Bay { get; init; }

    public bool IsOnPremises(Vector3 place)
    {
        foreach (var area in Premises)
        {
            if (area.Contains(place)) return true;
        }
        return false;
    }

    public Vector3 PlaceToComeBack() => Bay.NextPlace(DeliverySpot);

    /// <summary>The ways in which a player could stand and look to pick up what has this collider, the likeliest first.</summary>
    public IEnumerable<Stance> StancesToFetch(Collider item) =>
        Stance.Around(item).Where(stance => IsOnPremises(stance.Place) && stance.Sees(item.Node) && stance.HasRoom());

    protected override void OnUpdate()
    {
        var colliders = App.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { IsTrigger: false, Body: { } body } item || !IsLost(item, body)) continue;
            Log.Information("{Item:l} was out of reach at {Place} and comes back", item.Node.Name, item.Node.Position);
            item.Node.SetPose(PlaceToComeBack(), Quaternion.Identity);
            body.Stop();
            departures.Remove(body);
        }
    }

    private bool IsLost(Collider item, RigidBody body)
    {
        var place = item.Bounds.Centre;
        if (body.IsSleeping)
        {
            return departures.Remove(body, out var departure) && !body.IsKinematic
                && Vector3.Distance(departure.Place, place) > Settling && !CanBeFetched(item);
        }

        departures.TryAdd(body, (place, Clock.Time));
        return !IsOnPremises(place) || IsJammed(body, place);
    }

    /// <summary>Kept apart from <see cref="IsLost"/>, whose every call would otherwise pay for this lambda's capture.</summary>
    private bool CanBeFetched(Collider item) => StancesToFetch(item).Any(stance => stance.SeesWithLeeway(item.Node));

    /// <summary>A heap stays awake for as long as any of it is stirred, so one that has not left its place is not jammed.</summary>
    private bool IsJammed(RigidBody body, Vector3 place) =>
        Clock.Time - departures[body].Time > LongestTumble && Vector3.Distance(departures[body].Place, place) > Settling;
}
