namespace PearlLane.Platform.Animation;

/// <summary>A named input of an animator. Flags and triggers are 0 or 1.</summary>
internal sealed class Parameter
{
    public float Value { get; set; }

    /// <summary>A trigger that a transition has used. It is cleared once every layer has had the chance to use it too.</summary>
    public bool IsSpent { get; set; }
}
