using PearlLane.Game.Core.Screens;

namespace PearlLane.Content.Screens.Kit;

public static class Buttons
{
    private const float Height = 78;
    private const float Thickness = 6;

    extension(UiPart parent)
    {
        /// <summary>A blank key to put anything on. Give it an action with <c>Does</c>, or its own <see cref="Button_Base"/>.</summary>
        public Button Key(string name, Tone tone, float radius = 24)
        {
            var face = parent.Stack(name).Backed(tone.Face, radius, new Shadow(tone.Side, Thickness));
            return face.Node.Add(new Button { HasLightCaption = tone.Text.Colour == Colour.White });
        }

        /// <summary>A button with a caption, as wide as its row or column allows. Without a term, the rules write the caption.</summary>
        public Button Button(string name, string? term, Tone tone, Sprite? glyph = null)
        {
            var button = parent.Key(name, tone).Flowing(Flow.Row, 14).Sized(Length.Fill, Height).Padded(24, 4);
            if (glyph is not null) button.Glyph(glyph, 36, tone.Text.Colour);
            if (term is null) button.Text("Caption", tone.Text);
            else button.Term(term, tone.Text);
            return button;
        }

        public Button RoundButton(string name, Sprite glyph, Tone tone, float size = Height)
        {
            var button = parent.Key(name, tone, size / 2).Sized(size, size);
            button.Glyph(glyph, size * 0.52f, tone.Text.Colour);
            return button;
        }
    }

    extension(Button button)
    {
        public Label Caption => button.Node.FindAll<Label>().First();

        public Button Does(Action action)
        {
            button.Node.Add(new Button_Action { EventOnClick = action });
            return button;
        }
    }
}
