namespace PearlLane.Content.Shop;

/// <summary>
/// Scenery that never moves: its shape with the colliders and lamps that go with it. Make it once and put it down as often as needed.
/// It faces along z; one that belongs against a wall has its back at z = 0.
/// </summary>
public sealed class Fixture(Shape? shape = null)
{
    private static readonly Colour LampLight = Colour.Hex(0xFFE3BC);

    private readonly List<Action<Node>> parts = [];

    public Fixture Solid(params IEnumerable<Bounds> spaces) => Boxes(spaces, Layer.Default, Tags.Untagged);

    /// <summary>A solid on which things can be set down.</summary>
    public Fixture Surface(params IEnumerable<Bounds> spaces) => Boxes(spaces, Layer.Default, Tags.Surface);

    /// <summary>Keeps thrown things out of a place from which they could not be fetched back.</summary>
    public Fixture Guard(params IEnumerable<Bounds> spaces) => Boxes(spaces, Layer.ItemBarrier, Tags.Untagged);

    public Fixture Lamp(Vector3 position, float intensity, float range, Colour? colour = null, float downward = 0) => With(node => node
        .Child("Lamp", position, new(90, 0, 0))
        .Add(new Light { Colour = colour ?? LampLight, Intensity = intensity, Range = range, Focus = downward }));

    public Fixture With(Action<Node> addPart)
    {
        parts.Add(addPart);
        return this;
    }

    public Node Put(Node parent, string name, float x, float y, float z, float yaw = 0) => Put(parent, name, new Place(new(x, y, z), yaw));

    public Node Put(Node parent, string name, Place place = default)
    {
        var node = parent.Child(name, place.Position, place.Angles);
        if (shape is not null) node.ShowStatic(shape);
        foreach (var addPart in parts) addPart(node);
        return node;
    }

    private Fixture Boxes(IEnumerable<Bounds> spaces, Layer layer, string tag)
    {
        var boxes = spaces.ToArray();
        return With(parent =>
        {
            var node = parent.Child("Collider");
            (node.Layer, node.Tag) = (layer, tag);
            foreach (var box in boxes) node.Add(BoxCollider.Filling(box));
        });
    }
}
