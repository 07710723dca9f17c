namespace PearlLane.Platform.Animation;

/// <summary>A named input of an animator. Flags and triggers are 0 or 1.</summary>
internal sealed class Parameter
{
    public float Value { get; set; }
}
