namespace PearlLane.Platform.Behaviours;

/// <summary>A variable that the tasks of one graph share, and that code outside the graph sets by name.</summary>
public class Shared<T>
{
    public T Value { get; set; } = default!;

    public static implicit operator Shared<T>(T value) => new() { Value = value };
}
