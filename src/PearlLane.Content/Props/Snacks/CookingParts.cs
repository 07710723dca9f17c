using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Snacks;

/// <summary>What everything that cooks has besides its models: the bar above it, the sound, the spitting fat and the smoke.</summary>
public static class CookingParts
{
    private const float Width = 200, Height = 64, Margin = 14, BarHeight = 16;

    /// <summary>Narrower than the gap between two things on the grill, so that side by side their gauges stay apart.</summary>
    public const float NarrowGauge = 0.1f;

    /// <summary>Under the bar runs a scale that shows, by colour and by sign, when the food is right and when it is spoilt.</summary>
    private static readonly Sprite Gauge = new(canvas => DrawGauge(new Sketch(canvas)), Width, Height);

    public static CookingSigns Build(Node food, SoundClip sizzle, float barHeight, float metresWide = 0.135f)
    {
        var billboard = food.Child("Progress", new(0, barHeight, 0)).SetActive(false).Add(new LookAtCam());
        var gauge = billboard.Node.WorldScreen("Gauge", new(Width, Height), metresWide, angles: SnackKitchen.FacingPlayer).Stack("Face")
            .Filling();
        gauge.Node.Add(new Image { Sprite = Gauge });
        gauge.Padded(new Edges(Margin, 12, Margin, Height - 12 - BarHeight));

        var heat = food.Child("Heat", new(0, barHeight / 5, 0));
        return new CookingSigns(
            CookingUI: billboard.Node,
            Cooking_FillImage: gauge.Plate("Fill", Theme.Brick, BarHeight / 2).Filling(),
            LookAtCam: billboard,
            AudioSource_SizzlingOnGrill: heat.Add(new SoundSource { Clip = sizzle, Loops = true, Far = 8 }),
            FX_Sizzle: heat.Add(new ParticleEmitter { Style = ParticleStyles.Sizzle }),
            FX_Smoke: heat.Add(new ParticleEmitter { Style = ParticleStyles.Smoke }));
    }

    private static void DrawGauge(Sketch sketch)
    {
        const float Span = Width - 2 * Margin;
        const float Perfect = Margin + Span * Base_Cooking.DefaultPerfectlyCooked, Spoilt = Margin + Span * Base_Cooking.DefaultOvercooked;
        sketch.Box(Palette.Walnut, 0, 0, Width, Height, 20).Box(Palette.Cream, 4, 4, Width - 8, Height - 8, 16)
            .Box(Theme.Line, Margin, 12, Span, BarHeight, BarHeight / 2)
            .Box(Palette.Butter, Margin, 32, Perfect - Margin - 1, 21, 7)
            .Box(Palette.Leaf, Perfect + 1, 32, Spoilt - Perfect - 2, 21, 7)
            .Box(Palette.Berry, Spoilt + 1, 32, Width - Margin - Spoilt - 1, 21, 7);
        using (sketch.At((Perfect + Spoilt) / 2, 42.5f)) sketch.Stroke(Colour.White, 4, "M-8,0 l5,5 11,-10");
        using (sketch.At((Spoilt + Width - Margin) / 2, 42.5f)) sketch.Stroke(Colour.White, 4, "M-5,-5 l10,10 M5,-5 l-10,10");
    }
}
