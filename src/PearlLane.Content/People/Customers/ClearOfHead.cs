namespace PearlLane.Content.People.Customers;

/// <summary>Moves a speech bubble out beside a head that has swollen. Over such a head it would be above the player's view.</summary>
public sealed class ClearOfHead : Component
{
    /// <summary>For each time that the head has grown by its own size.</summary>
    private static readonly Vector3 Step = new(0.54f, -0.1f, 0.18f);

    private Vector3 overhead;

    public required Node Head { get; init; }

    protected override void OnCreate() => overhead = Node.LocalPosition;

    protected override void OnUpdate() => Node.LocalPosition = overhead + Step * (Head.LocalScale.Y - 1);
}
