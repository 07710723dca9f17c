namespace PearlLane.Platform.Graphics;

/// <summary>A round, upright, straight-sided space between two heights.</summary>
public readonly record struct Vessel(float Bottom, float Top, float BottomRadius, float TopRadius)
{
    public float Depth => Top - Bottom;

    public float RadiusAt(float height) => float.Lerp(BottomRadius, TopRadius, (height - Bottom) / Depth);
}
