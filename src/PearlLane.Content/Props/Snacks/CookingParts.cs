using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Snacks;

/// <summary>What everything that cooks has besides its models: the gauge above it, the sound, the spitting fat and the smoke.</summary>
public static class CookingParts
{
    private const float Width = 256, Height = 180, Margin = 9, Badge = Height - 2 * Margin, BarLeft = Margin + Badge + 6;
    private const float Span = Width - Margin - 4 - BarLeft, ScaleHeight = 64, ScaleTop = (Height - ScaleHeight) / 2, BarHeight = 20;
    private const float BarTop = ScaleTop + (ScaleHeight - BarHeight) / 2;
    private const float Rim = 5.5f, Mark = 11;

    /// <summary>
    /// Narrower than the pitch of the places on the grill by enough that, turned towards the player from either end of the row,
    /// neighbouring gauges stay apart; nearly all its height is the badge, so that the badge reads from where the player stands.
    /// </summary>
    public const float NarrowGauge = 0.104f;

    /// <summary>
    /// Beside the badge the bar runs along a scale of three tall bands, raw, right and spoilt, with clear gaps between them; the badge
    /// tells the state by its shape, so the bands carry no signs too small to read.
    /// </summary>
    private static readonly Sprite Gauge = new(canvas => DrawGauge(new Sketch(canvas)), Width, Height);

    /// <summary>
    /// The badge beside the bar, read at a glance from where the player stands: a clock in a hollow ring while it is raw, a
    /// green disc with a tick when it is done, a red square with a cross when it is spoilt, and a dark triangle with a flame when it
    /// burns. Each has its own shape, so that none is told by colour alone.
    /// </summary>
    private static readonly CookingStateSprites States = new(
        UnCooked: Pen.Icon(pen => pen
            .Fill(Pen.Circle(50, 50, 44), Palette.Butter).Fill(Pen.Circle(50, 50, 28), Colour.White)
            .Line("M50 50V32M50 50h14", Palette.Ink, 7).Line(Pen.Circle(50, 50, 44), Palette.Ink, Rim)
            .Line(Pen.Circle(50, 50, 28), Palette.Ink, 3)),
        PerfectlyCooked: Pen.Icon(pen => pen
            .Fill(Pen.Circle(50, 50, 44), Palette.Leaf.Darker(0.12f)).Line("M28 52l15 15 30-32", Colour.White, Mark)
            .Line(Pen.Circle(50, 50, 44), Palette.Ink, Rim)),
        Overcooked: Pen.Icon(pen => pen
            .Fill(Pen.Box(9, 9, 82, 82, 14), Palette.Berry).Line("M33 33l34 34M67 33l-34 34", Colour.White, Mark)
            .Line(Pen.Box(9, 9, 82, 82, 14), Palette.Ink, Rim)),
        Burning: Pen.Icon(pen => pen
            .Fill(Triangle, Palette.Charcoal).Place(50, 60, 0.6f, 0, SnackIcons.MotifOf(ItemType.SauceBarbecue))
            .Line(Triangle, Palette.Ink, Rim)));

    private const string Triangle = "M42 10q8-12 16 0l37 64q6 14-9 14H14Q-1 88 5 74Z";

    /// <param name="aside">How far to the side of the food the gauge hangs, where straight above it would hide a label.</param>
    public static CookingSigns Build(Node food, SoundClip sizzle, float barHeight, float metresWide = 0.125f, float aside = 0)
    {
        var billboard = food.Child("Progress", new(aside, barHeight, 0)).SetActive(false).Add(new LookAtCam());
        var face = billboard.Node.WorldScreen("Gauge", new(Width, Height), metresWide, angles: SnackKitchen.FacingPlayer).Stack("Face")
            .Filling();
        face.Node.Add(new Image { Sprite = Gauge });
        var state = face.Picture("State", States.UnCooked, Badge).At(Anchor.Left, new Edges(Left: Margin));
        var bar = face.Stack("Bar").Filling().Padded(new Edges(BarLeft, BarTop, Width - BarLeft - Span, Height - BarTop - BarHeight));

        var heat = food.Child("Heat", new(0, barHeight / 5, 0));
        return new CookingSigns(
            CookingUI: billboard.Node,
            Cooking_FillImage: bar.Plate("Fill", Palette.Ink, BarHeight / 2).Filling(),
            Cooking_StateImage: state,
            StateSprites: States,
            LookAtCam: billboard,
            AudioSource_SizzlingOnGrill: heat.Add(new SoundSource { Clip = sizzle, Loops = true, Far = 8 }),
            FX_Sizzle: heat.Add(new ParticleEmitter { Style = ParticleStyles.Sizzle }),
            FX_Smoke: heat.Add(new ParticleEmitter { Style = ParticleStyles.Smoke }));
    }

    private static void DrawGauge(Sketch sketch)
    {
        const float Perfect = BarLeft + Span * Base_Cooking.DefaultPerfectlyCooked, Spoilt = BarLeft + Span * Base_Cooking.DefaultOvercooked;
        const float Gap = 2.5f;
        sketch.Box(Palette.Walnut, 0, 0, Width, Height, 26).Box(Palette.Cream, 4, 4, Width - 8, Height - 8, 22)
            .Box(Palette.Butter, BarLeft, ScaleTop, Perfect - BarLeft - Gap, ScaleHeight, 12)
            .Box(Palette.Leaf, Perfect + Gap, ScaleTop, Spoilt - Perfect - 2 * Gap, ScaleHeight, 8)
            .Box(Palette.Berry, Spoilt + Gap, ScaleTop, BarLeft + Span - Spoilt - Gap, ScaleHeight, 12);
    }
}
