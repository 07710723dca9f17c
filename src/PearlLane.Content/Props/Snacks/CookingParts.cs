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
    /// <summary>The badge stands on top and the bar runs beneath it across the whole gauge, so that the bar is as wide as it can be.</summary>
    private const float Width = 256, Height = 196, Margin = 9, Badge = 126, BarLeft = 16, Span = Width - 2 * BarLeft;
    private const float BarHeight = 42, BarTop = Height - 13 - BarHeight, Groove = 14, Rim = 5.5f, Mark = 11;

    /// <summary>Where on the bar the food is done, and where it is spoilt.</summary>
    private const float Perfect = Span * Base_Cooking.DefaultPerfectlyCooked, Spoilt = Span * Base_Cooking.DefaultOvercooked;

    /// <summary>
    /// Narrower than the pitch of the places on the grill by enough that, turned towards the player from either end of the row,
    /// neighbouring gauges stay apart; the badge and the bar beneath it take nearly all of it, so that both read from where the player
    /// stands.
    /// </summary>
    public const float NarrowGauge = 0.104f;

    /// <summary>
    /// Under the badge a dark groove, notched where the food is done and where it is spoilt. The bar fills it from the left in the
    /// badges' colours, raw, done and spoilt, so that how far the food has come reads as a bright colour that grows along the dark;
    /// until the food burns, the colour at its tip is that of the badge.
    /// </summary>
    private static readonly Sprite Gauge = new(canvas => DrawGauge(new Sketch(canvas)), Width, Height);

    private static readonly Sprite Bar = new(canvas => DrawBar(new Sketch(canvas)), Span, BarHeight);

    /// <summary>
    /// The badge above the bar, read at a glance from where the player stands: a clock in a hollow ring while it is raw, a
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
        var state = face.Picture("State", States.UnCooked, Badge).At(Anchor.Top, new Edges(Top: Margin));
        var bar = face.Stack("Bar").Filling().Padded(new Edges(BarLeft, BarTop, Width - BarLeft - Span, Height - BarTop - BarHeight));

        var heat = food.Child("Heat", new(0, barHeight / 5, 0));
        return new CookingSigns(
            CookingUI: billboard.Node,
            Cooking_FillImage: bar.Stack("Fill").Filling().Node.Add(new Image { Sprite = Bar }),
            Cooking_StateImage: state,
            StateSprites: States,
            LookAtCam: billboard,
            AudioSource_SizzlingOnGrill: heat.Add(new SoundSource { Clip = sizzle, Loops = true, Far = 8 }),
            FX_Sizzle: heat.Add(new ParticleEmitter { Style = ParticleStyles.Sizzle }),
            FX_Smoke: heat.Add(new ParticleEmitter { Style = ParticleStyles.Smoke }));
    }

    private static void DrawGauge(Sketch sketch)
    {
        const float Outline = 3.5f;
        sketch.Box(Palette.Walnut, 0, 0, Width, Height, 26).Box(Palette.Cream, 4, 4, Width - 8, Height - 8, 22)
            .Box(Palette.Ink, BarLeft - Outline, BarTop - Outline, Span + 2 * Outline, BarHeight + 2 * Outline, Groove + Outline);
        DrawStages(sketch, BarLeft, BarTop, Empty(Palette.Butter), Empty(Palette.Leaf), Empty(Palette.Berry), Palette.Charcoal.Lighter(0.4f));

        // The stages still to come show dimly in the groove, so that the player sees what the bar grows towards.
        static Colour Empty(Colour stage) => Colour.Lerp(Palette.Charcoal.Lighter(0.1f), stage, 0.22f);
    }

    private static void DrawBar(Sketch sketch) =>
        DrawStages(sketch, 0, 0, Palette.Butter, Palette.Leaf, Palette.Berry, Palette.Cream);

    /// <summary>The three stages side by side, raw, done and spoilt, with a notch between each and the next.</summary>
    private static void DrawStages(Sketch sketch, float left, float top, Colour raw, Colour done, Colour spoilt, Colour notch)
    {
        const float Notch = 3;
        sketch.Box(raw, left, top, Span, BarHeight, Groove).Box(spoilt, left + Spoilt - Groove, top, Span - Spoilt + Groove, BarHeight, Groove)
            .Box(done, left + Perfect, top, Spoilt - Perfect, BarHeight)
            .Box(notch, left + Perfect - Notch / 2, top, Notch, BarHeight).Box(notch, left + Spoilt - Notch / 2, top, Notch, BarHeight);
    }
}
