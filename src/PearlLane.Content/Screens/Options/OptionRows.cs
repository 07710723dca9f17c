using System.Globalization;
using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Options;

/// <summary>The lines that a settings window is made of: a name on the left, and its control on the right.</summary>
internal static class OptionRows
{
    private const float NameWidth = 250;

    /// <summary>The names of the settings and what their controls read, large enough for a small window.</summary>
    private const float TextSize = 32;

    extension(Box parent)
    {
        public Box Section(string term, Sprite glyph, Colour colour)
        {
            var section = parent.Column(term, 14).AsWell(28).Filling().Gathered(Anchor.Top).Padded(new Edges(26, 18, 26, 24));
            var heading = section.Row("Heading", 14).Wide(Length.Fill);
            heading.Plate("Disc", colour, 26).Sized(52, 52).Glyph(glyph, 32);
            heading.Term(term, TextStyle.Heading with { Size = 34 }).Leading();
            return section;
        }

        public Box Setting(string term, float height = 58, float textSize = TextSize, float nameWidth = NameWidth)
        {
            var row = parent.Row(term).Sized(Length.Fill, height);
            row.Term(term, TextStyle.Strong with { Size = textSize }).Aligned(Anchor.Left).Wide(nameWidth);
            return row;
        }

        public Slider SensitivitySlider() => parent.Slider("Sensitivity", 0.2f, 3, step: 0.1f)
            .ReadOut(static slider => slider.Value.ToString("0.0×", CultureInfo.InvariantCulture));

        /// <summary>It holds decibels, and tells the player how far along it is.</summary>
        public Slider VolumeSlider(string name, float quietest, float loudest) => parent.Slider(name, quietest, loudest, step: 1)
            .ReadOut(static slider => $"{MathF.Round(100 * slider.Bar.Fill)}%");
    }

    private static Slider ReadOut(this Slider slider, Func<Slider, string> describe)
    {
        var label = Box.Of(slider.Node.Parent!).Text("Value", TextStyle.Strong with { Size = TextSize, Colour = Theme.SoftInk });
        label.Wide(92).Aligned(Anchor.Right).OneLine().Node.Add(new Readout(slider, label, describe));
        return slider;
    }

    private sealed class Readout(Slider slider, Label label, Func<Slider, string> describe) : Component
    {
        private float shown = float.NaN;

        protected override void OnLateUpdate()
        {
            if (slider.Value != shown) (shown, label.Text) = (slider.Value, describe(slider));
        }
    }
}
