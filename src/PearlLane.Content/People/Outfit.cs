namespace PearlLane.Content.People;

/// <summary>Sleeves and legs take the top's and the bottom's colour unless given their own; lengths are shares of the limb.</summary>
public sealed record Outfit(Colour Top, Colour Bottom, Colour Shoes, Shape Details)
{
    public Colour? Sleeves { get; init; }
    public Colour? Legs { get; init; }
    public Colour? Skirt { get; init; }
    public float SleeveLength { get; init; } = 0.96f;
    public float TrouserLength { get; init; } = 0.97f;
}
