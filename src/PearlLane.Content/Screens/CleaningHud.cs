/*
 * Builds a dirt chip in the top panel and a hidden brushing gauge among the HUD's infos, then
 * returns the nodes to show or hide and the bar images to fill. Nothing here updates them; whoever
 * holds the record does.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens;

/// <summary>How dirty the shop is, in the top panel, and how far the brushing has come, above the spot.</summary>
public sealed record CleaningHud(Node Chip, Image Dirt, Node ProgressGauge, Image Progress)
{
    public static CleaningHud Build(Hud hud)
    {
        var chip = hud.Chip("Dirt", UpkeepIcons.Broom);
        var level = chip.Column("Gauge", 2).Padded(new Edges(Bottom: 6));
        level.Term("Interface_DIRT", Hud.ChipName).At(Anchor.Left);
        var dirt = level.Bar("Dirtiness", Palette.Walnut, 100, 12);
        // Starts the bar empty, until the holder of Dirt writes a new fill.
        dirt.Fill = 0;

        var gauge = hud.Infos.Row("Brushing", 12).AsPanel(30).Padded(18, 10).PoppingIn().Hidden();
        gauge.Node.LocalPosition = new Vector3(0, 250, 0);
        gauge.Picture("Icon", UpkeepIcons.Broom, 42).Swaying(14, 0.72f);
        var progress = gauge.Bar("Progress", Palette.Jade, 220, 18);
        gauge.Glyph(Glyphs.Sparkle, 32, Theme.Gold);
        return new CleaningHud(chip.Node, dirt, gauge.Node, progress);
    }
}
