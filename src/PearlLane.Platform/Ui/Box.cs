using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>
/// The rectangle of a node on a canvas. Layout gives it a size and a place and never writes to the node: the node's local position
/// (y up), scale and roll are applied on top, so they are free to be animated, and a node at rest has position zero.
/// </summary>
public sealed class Box : UiPart
{
    internal Vector2 size = Vector2.Zero;
    internal Vector2 wanted = Vector2.Zero;

    /// <summary>The laid-out top left corner, from the parent's top left corner with y down.</summary>
    internal Vector2 corner = Vector2.Zero;

    public Length Width { get; set => Set(ref field, value); }
    public Length Height { get; set => Set(ref field, value); }
    public Vector2 MinSize { get; set => Set(ref field, value); }
    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.MaxValue);

    /// <summary>Where the box sits in the room that its parent gives it. In a row or a column only the other direction counts.</summary>
    public Anchor Anchor { get; set => Set(ref field, value); } = Anchor.Centre;

    /// <summary>The point about which the node scales and turns.</summary>
    public Anchor Pivot { get; set => Set(ref field, value); } = Anchor.Centre;

    /// <summary>Room kept outside the box; a negative margin hangs it over its parent's edge.</summary>
    public Edges Margin { get; set => Set(ref field, value); }

    public Edges Padding { get; set => Set(ref field, value); }
    public Flow Flow { get; set => Set(ref field, value); }
    public float Gap { get; set => Set(ref field, value); }

    /// <summary>Where a row or a column that has room to spare puts its children.</summary>
    public Anchor Gather { get; set => Set(ref field, value); } = Anchor.Centre;

    public int GridColumns { get; set => Set(ref field, value); } = 1;

    /// <summary>Anchored to the parent's outer edge, outside its flow, and neither adds to its size nor is squeezed by it.</summary>
    public bool Floats { get; set => Set(ref field, value); }

    /// <summary>Children may be larger than this box, and are neither seen nor hit outside it.</summary>
    public bool Clips { get; set => Set(ref field, value); }

    /// <summary>How far from its top and bottom edges a clipping box lets its children fade out, left of its right padding.</summary>
    public (float Top, float Bottom) Fades { get; set => Set(ref field, value); }

    /// <summary>How far above its bottom edge a clipping box hides the children in its flow, from sight and from the pointer.</summary>
    public float HidesBelow { get; set => Set(ref field, value); }

    /// <summary>The pointer stops here even though there is no control.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size after layout, which is brought up to date first.</summary>
    public Vector2 Size
    {
        get
        {
            Canvas?.LayOut();
            return size;
        }
    }

    public Canvas? Canvas => Node.FindAbove<Canvas>();

    /// <summary>Switched on, on a canvas that is, and not faded out by a group.</summary>
    public bool IsSeen =>
        Node.IsShown && Node.Find<Group>() is not { Alpha: <= 0 }
        && (Node.Find<Canvas>()?.IsRunning ?? (Node.Parent is { } parent && Canvas is not null && Of(parent).IsSeen));

    /// <summary>Layout found no room for it inside its parent, and it is not meant to hang out or be cut off.</summary>
    public bool Spills
    {
        get
        {
            const float Slack = 1;
            var (parent, end) = (Of(Node.Parent!), Size + corner + new Vector2(Margin.Right, Margin.Bottom));
            return !Floats && !parent.Clips && (end.X > parent.size.X + Slack || end.Y > parent.size.Y + Slack);
        }
    }

    /// <summary>The middle of the box as it is drawn, in pixels from the top left of the window.</summary>
    public Vector2 ScreenCentre => ToScreen(Size / 2);

    /// <summary>A point of the box as it is drawn, in pixels from the top left of the window; (1, 1) is its bottom right corner.</summary>
    public Vector2 ScreenPoint(Vector2 share) => ToScreen(Size * share);

    /// <summary>The shown children as of the last layout.</summary>
    internal List<Box> Children { get; } = [];

    internal SKRect Area => SKRect.Create(size.X, size.Y);

    /// <summary>Where the children in the flow of a clipping box are seen and hit.</summary>
    internal SKRect ClipArea => SKRect.Create(size.X, size.Y - HidesBelow);

    /// <summary>From this box to its parent, both measured from their top left corners.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var pivot = size * new Vector2(Pivot.Along(0), Pivot.Along(1));
            var (position, scale, turn) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
            if (turn.Z != 0) matrix *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), pivot);
            matrix.Translation += corner + new Vector2(position.X, -position.Y);
            return matrix;
        }
    }

    internal Matrix3x2 ToCanvas =>
        Node.Find<Canvas>() is not null || Node.Parent is null ? Matrix3x2.Identity : ToParent * Of(Node.Parent).ToCanvas;

    public static Box Of(Node node) => node.Find<Box>() ?? node.Add(new Box { Width = Length.Fill, Height = Length.Fill });

    /// <summary>Makes this the last child of <paramref name="parent"/>, at rest: what a row fresh from a pool needs.</summary>
    public void PlaceUnder(Node parent)
    {
        Node.SetParent(parent, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>The local position (y up) at which a centred child of this box lies under a point of the window.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var half = Size / 2;
        var point = FromScreen(screenPoint);
        return new Vector2(point.X - half.X, half.Y - point.Y);
    }

    internal Vector2 ToScreen(Vector2 point) => Canvas?.ToScreen(Vector2.Transform(point, ToCanvas)) ?? default;

    internal Vector2 FromScreen(Vector2 screenPoint) =>
        Canvas?.FromScreen(screenPoint) is { } point && Matrix3x2.Invert(ToCanvas, out var inverse)
            ? Vector2.Transform(point, inverse)
            : default;

    internal Length LengthOn(int axis) => axis == 0 ? Width : Height;
}
