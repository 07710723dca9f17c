/*
 * Turns SVG path text into shared white sprites, one for each action. Every field passes its path
 * to Draw, which wraps the painting in a callback for a 24 by 24 sprite. Colour comes later, when
 * the kit's Glyph sets it on the image that shows the sprite.
 */
namespace PearlLane.Content.Screens.Kit;

/// <summary>White line drawings for actions, to be tinted. All share one grid and one pen.</summary>
public static class Glyphs
{
    public static readonly Sprite Tick = Draw("M4.5 13l5 5L19.5 7");
    public static readonly Sprite Cross = Draw("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Plus = Draw("M12 5v14M5 12h14");
    public static readonly Sprite Left = Draw("M15 5l-7 7 7 7");
    public static readonly Sprite Right = Draw("M9 5l7 7-7 7");
    public static readonly Sprite Up = Draw("M5 15l7-7 7 7");
    public static readonly Sprite Down = Draw("M5 9l7 7 7-7");
    public static readonly Sprite Back = Draw("M11 5l-7 7 7 7M5 12h15");
    public static readonly Sprite Play = Draw("M7 5l12 7-12 7Z", isFilled: true);
    public static readonly Sprite Pause = Draw("M7 5h2v14H7ZM15 5h2v14h-2Z", isFilled: true);
    public static readonly Sprite Restart = Draw("M4.6 14.5A8 8 0 1 0 5.6 7.4M4 3.5v5h5");
    public static readonly Sprite Home = Draw("M3 11.5L12 3.5l9 8M5.5 10v10.5h13V10M12 20v-5");
    public static readonly Sprite Power = Draw("M12 3v8.5M7 6.5a8 8 0 1 0 10 0");
    public static readonly Sprite Exit = Draw("M10 4H4v16h6M10 12h11M17 7.5l4.5 4.5-4.5 4.5");
    /// <summary>
    /// The knobs are not filled, so a line running on would show inside them. Each breaks at the
    /// rim instead: the knob at x 9 spans 6.2 to 11.8, and its line stops at 6 and resumes at 12.
    /// </summary>
    public static readonly Sprite Settings = Draw("M3 7h3M12 7h9M3 17h9M18 17h3" + Pen.Circle(9, 7, 2.8f) + Pen.Circle(15, 17, 2.8f));
    public static readonly Sprite Sparkle = Draw("M12 3q1 8 9 9-8 1-9 9-1-8-9-9 8-1 9-9Z", isFilled: true);
    public static readonly Sprite Lock = Draw(Pen.Box(5, 11, 14, 10, 2) + "M8 11V7.5a4 4 0 0 1 8 0V11M12 15.5v1");
    public static readonly Sprite Video = Draw(Pen.Box(2.5f, 5, 19, 14, 3.5f) + "M11 10.3l2.8 1.7-2.8 1.7Z");
    public static readonly Sprite Bolt = Draw("M13 3L6 13.5h5.5L11 21l7-10.5h-5.5Z", isFilled: true);

    /// <summary>
    /// The outline is stroked even when filled, which adds half the pen to each side: a bar of
    /// Pause is 2 wide in its path but 4.8 as drawn.
    /// </summary>
    public static Sprite Draw(string outline, bool isFilled = false) =>
        new(canvas => new Pen(canvas).Fill(outline, isFilled ? Colour.White : Colour.Clear).Line(outline, Colour.White, 2.8f), 24, 24);
}
