namespace PearlLane.Game.Kitchen.Trash;

/// <summary>The can's opening, which tells it of whatever falls in.</summary>
public sealed class TriggerTrashCan : Component
{
    public required TrashCan TrashCan { get; init; }

    protected override void OnCreate() => Node.Get<Collider>().Entered += TrashCan.OnEvent_TriggerEnter_Interior;
}
