using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Tutorials;

/// <summary>The smiling arrow, bobbing along its own length. Its face stays upright whichever way it points.</summary>
public sealed class ArrowFigure
{
    public const float BobSeconds = 0.75f;

    private const float BobShare = 0.15f;

    private readonly Node face;

    public ArrowFigure(UiPart parent, float size)
    {
        var holder = parent.Stack("Arrow").Sized(size, size);
        var body = holder.Stack("Bob").Bouncing(size * BobShare, BobSeconds).Picture("Body", LessonIcons.Arrow, size).PoppingIn();
        face = body.Picture("Face", LessonIcons.Smile, size * 0.4f).Floating(Anchor.Top, new Edges(Top: size * 0.38f)).Node;
        Node = holder.Node;
    }

    public Node Node { get; }

    /// <summary>Degrees anticlockwise from straight down.</summary>
    public float Heading
    {
        get;
        set
        {
            field = value;
            (Node.LocalAngles, face.LocalAngles) = (new Vector3(0, 0, value), new Vector3(0, 0, -value));
        }
    }

    /// <param name="direction">With y up.</param>
    public static float HeadingOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));
}
