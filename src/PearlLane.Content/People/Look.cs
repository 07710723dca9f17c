using PearlLane.Content.People.Modelling;

namespace PearlLane.Content.People;

/// <summary>One person's appearance. Heights above the hips are the same for everyone, so that all can share one set of gestures.</summary>
public sealed class Look(string name, Colour skin, Colour hairColour, Func<Hair, Shape> onHead)
{
    public const float AnkleHeight = 0.085f;
    public const float NeckHeight = 0.49f;
    public const float HeadHeight = 0.675f;
    public const float UpperArm = 0.21f;
    public const float Forearm = 0.2f;
    public const float UsualPortraitTurn = 12;

    public string Name => name;
    public Colour Skin => skin;
    public Colour HairColour => hairColour;

    public required Outfit Outfit { get; init; }

    /// <summary>In hertz.</summary>
    public float VoicePitch { get; init; }

    public float LegLength { get; init; } = 0.66f;
    public float Girth { get; init; } = 1;

    /// <summary>How the head is stretched across and up.</summary>
    public Vector2 HeadShape { get; init; } = Vector2.One;

    public Colour EyeColour { get; init; } = Colour.Hex(0x8A5632);
    public float Nose { get; init; } = 1;

    /// <summary>In degrees, for a mouth that must show under a moustache.</summary>
    public float MouthDrop { get; init; }

    public float BrowWeight { get; init; } = 2;
    public bool HasLashes { get; init; }
    public bool ShowsEars { get; init; } = true;

    /// <summary>In degrees from face on. Turned further, a portrait shows hair that is gathered behind the head.</summary>
    public float PortraitTurn { get; init; } = UsualPortraitTurn;

    /// <summary>Hair that swings as they walk.</summary>
    public Func<Hair, Shape>? Tail { get; init; }

    /// <summary>Only ever seen through the window, so made with fewer triangles and one expression.</summary>
    public bool IsDistant { get; init; }

    private Hair Hair => field ??= new(hairColour);

    public Paint SkinPaint => new(skin, Gloss: 0.2f);
    public float HipHeight => AnkleHeight + LegLength;
    public Vector3 HipJoint => new(0.086f * Girth, 0, 0);
    public Vector3 Shoulder => new(0.138f * Girth, 0.372f, 0);

    public Shape OnHead => field ??= onHead(Hair);

    /// <summary>Where the hair hides the head: see <see cref="Hair.Covers"/>.</summary>
    public Func<Vector2, float>? HairCovers
    {
        get
        {
            _ = OnHead;
            return Hair.Covers;
        }
    }

    public Shape Swinging => field ??= Tail?.Invoke(new Hair(hairColour)) ?? Shape.Join();
    public Model Model => field ??= Bodies.Whole(this).Model;
    public Sprite Portrait => field ??= Portraits.Of(this);
}
