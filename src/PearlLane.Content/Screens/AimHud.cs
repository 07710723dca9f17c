using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens;

/// <summary>The parts of the HUD that belong to the player's own body: the crosshair, the mouse prompt and the stamina bar.</summary>
public sealed record AimHud(
    Image Crosshair, Node Prompt, Label PrimaryText, Label AlternateText, Node AlternateLine, Node StaminaBar, Image StaminaFill)
{
    private static readonly Colour Edge = Palette.Ink.WithAlpha(0.85f);

    /// <summary>Light inside a dark edge, so that it shows against anything.</summary>
    public static readonly Sprite Dot = Pen.Icon(pen => pen.Fill(Pen.Circle(50, 50, 48), Edge).Fill(Pen.Circle(50, 50, 29), Colour.White));

    /// <summary>Swollen over what can be used, so it is thin and hollow: the thing must still be seen through it.</summary>
    public static readonly Sprite Ring = Pen.Icon(pen => pen
        .Line(Pen.Circle(50, 50, 38), Edge, 9).Line(Pen.Circle(50, 50, 38), Colour.White, 4.5f)
        .Fill(Pen.Circle(50, 50, 6), Edge).Fill(Pen.Circle(50, 50, 3.5f), Colour.White));

    public static AimHud Build(UiPart screen)
    {
        var crosshair = screen.Picture("Crosshair", Dot, 15).Hidden();
        crosshair.Grouped();

        var prompt = screen.Column("Prompt", 6).AsPanel(24).At(Anchor.Top).Hidden();
        prompt.Padded(new Edges(14, 12, 26, 12));
        prompt.Node.Add(new PromptPlacing(prompt));
        var (primary, alternate) = (PromptLine(prompt, Stickers.LeftClick), PromptLine(prompt, Stickers.RightClick));

        var stamina = screen.Row("Stamina", 10).AsPanel().At(Anchor.Bottom, 60).Padded(new Edges(14, 8, 20, 8)).Hidden();
        stamina.Glyph(Glyphs.Bolt, 30, Theme.Gold);
        var fill = stamina.Bar("Bar", Palette.Jade, 260, 14);
        return new AimHud(crosshair, prompt.Node, primary, alternate, alternate.Node.Parent!, stamina.Node, fill);
    }

    private static Label PromptLine(Box prompt, Sprite mouse)
    {
        var line = prompt.Row("Line", 8).At(Anchor.Left);
        line.Picture("Mouse", mouse, 42);
        return line.Text("Action", TextStyle.Strong);
    }
}
