using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Phone;

/// <summary>The signs on the phone's controls.</summary>
public static class TouchGlyphs
{
    private const float Fine = 1.9f;

    public static readonly Sprite Hand = Glyphs.Draw(
        "M8 14V5.5a1.6 1.6 0 0 1 3.2 0V11V3.8a1.6 1.6 0 0 1 3.2 0V11V5a1.6 1.6 0 0 1 3.2 0V11.5V8a1.6 1.6 0 0 1 3.2 0v7"
        + "q0 7-7 7-4 0-6.2-3.2L3.6 13.4a1.7 1.7 0 0 1 2.7-2Z",
        width: 1.5f);

    public static readonly Sprite Swing = Glyphs.Draw("M3.5 20Q5 8.5 20 8.5M15.5 3.5l5 5-5 5", width: 2.4f);

    public static readonly Sprite Runner =
        Glyphs.Draw(Pen.Circle(16, 4, 1.3f) + "M7 10l3-2.5 4 .7 2.5 3.8H20M14 8.2l-3 6 4 3-1 4.8M11 14.2l-2 4H4.5", width: 2.3f);

    public static readonly Sprite Croucher =
        Glyphs.Draw(Pen.Circle(13, 6, 1.3f) + "M11 10.5l-4.5 6 7-.5-2.5 5h3M11 10.5l3.5 2.5H17M20.5 15v6M18.5 19.3l2 2 2-2", width: 2.3f);

    public static readonly Sprite Eye = Glyphs.Draw("M2 12q10-13 20 0-10 13-20 0Z" + Pen.Circle(12, 12, 2.8f), width: Fine);

    public static readonly Sprite Compass =
        Glyphs.Draw("M10.6 2.8L12 1.4l1.4 1.4M10.6 21.2l1.4 1.4 1.4-1.4M2.8 10.6L1.4 12l1.4 1.4M21.2 10.6l1.4 1.4-1.4 1.4", width: 0.8f);
}
