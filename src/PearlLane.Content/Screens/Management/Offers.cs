using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Management;

/// <summary>The parts of whatever the computer has on offer: a licence, a cashier, an upgrade.</summary>
public static class Offers
{
    private const float Height = 78;

    public static Box AsOfferCard(this Box box) => box.Backed(Colour.White, 30, new Shadow(Theme.Line, 5)).Padded(20);

    extension(UiPart parent)
    {
        /// <summary>A white card, as tall as the page, under a tinted picture.</summary>
        public Box OfferCard(string name, float width) => parent.Column(name, 14).Sized(width, Length.Fill).AsOfferCard();

        /// <summary>The tinted field at the head of a card, which takes the spare height.</summary>
        public Image Showcase(Colour colour) => parent.Plate("Showcase", colour.Lighter(0.45f), 22).Filling();

        /// <summary>Stands where the button will be, and names the level that brings it.</summary>
        public (Node Lock, Label Level) LevelLock()
        {
            var notice = parent.Notice("Lock", Glyphs.Lock, "Computer_LEVEL", Theme.Well, Theme.SoftInk);
            return (notice.Node, notice.Text("Level", TextStyle.Strong with { Size = 32, Colour = Theme.SoftInk }));
        }

        /// <summary>Stands where the button was.</summary>
        public Node Settled(string term) => parent.Notice("Settled", Glyphs.Tick, term, Palette.Mint.Lighter(0.4f), Theme.Pine).Node;

        /// <summary>
        /// Where a phone's video button goes on a card, which keeps its height when the button goes, so that the cards of a row line up.
        /// </summary>
        public UiPart VideoPlace() => App.Device.IsPhone ? parent.Stack("Video").Sized(Length.Fill, Height) : parent;

        public Button VideoButton(string name = "Watch video", string? term = "Computer_WATCH_AD") =>
            parent.Button(name, term, Tone.Taro, Glyphs.Video);

        private Box Notice(string name, Sprite glyph, string term, Colour ground, Colour ink)
        {
            var notice = parent.Row(name, 10).Sized(Length.Fill, Height).Backed(ground, 24).Padded(16, 4);
            notice.Glyph(glyph, 36, ink);
            notice.Term(term, TextStyle.Strong with { Size = 32, Colour = ink }).OneLine();
            return notice;
        }
    }
}
