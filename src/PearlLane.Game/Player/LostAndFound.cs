namespace PearlLane.Game.Player;

/// <summary>Brings whatever leaves the premises, or comes to rest out of reach, back to the delivery spot.</summary>
public sealed class LostAndFound : Component
{
    private const float DropHeight = 0.7f;
    private const float Scatter = 0.25f;

    /// <summary>Everywhere that the player can go.</summary>
    public required Bounds[] Premises { get; init; }

    public required Vector3 DeliverySpot { get; init; }

    /// <summary>The look ray cannot be brought to anything that lies wholly above this.</summary>
    public required float HighestReach { get; init; }

    public bool IsOnPremises(Vector3 place)
    {
        foreach (var area in Premises)
        {
            if (area.Contains(place)) return true;
        }
        return false;
    }

    /// <summary>Never the same place twice, so that several things that come back together fall apart from each other.</summary>
    public Vector3 PlaceToComeBack() =>
        DeliverySpot + new Vector3(App.Random.Range(-Scatter, Scatter), DropHeight, App.Random.Range(-Scatter, Scatter));

    protected override void OnUpdate()
    {
        var colliders = App.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { IsTrigger: false, Body: { IsKinematic: false } body } item) continue;
            if (IsOnPremises(item.Bounds.Centre) && !(body.IsSleeping && item.Bounds.Min.Y > HighestReach)) continue;
            item.Node.SetPose(PlaceToComeBack(), Quaternion.Identity);
            body.Stop();
        }
    }
}
