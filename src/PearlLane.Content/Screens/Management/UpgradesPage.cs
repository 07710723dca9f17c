using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Management.Upgrading;

namespace PearlLane.Content.Screens.Management;

public static class UpgradesPage
{
    private static readonly Tone Off = Tone.Deep;
    private static readonly Tone On = new(Palette.Peach.Lighter(0.6f), Palette.Peach.Darker(0.25f), Tone.Main.Text);

    public static void Build(Node parent, ComputerDesktop desktop)
    {
        var page = desktop.Upgrades.Flowing(Flow.Row, 48);
        parent.Add(new UpgradesManager
        {
            List_UpgradesEntries =
            [
                Card(page, UpgradeType.Cook_Faster_A, level: 5, ComputerIcons.HotPan, Palette.Butter),
                Card(page, UpgradeType.Big_Head_Mode, level: 7, ComputerIcons.BigHead, Palette.Taro),
            ],
        });
    }

    private static UpgradeEntry Card(UiPart page, UpgradeType type, int level, Sprite picture, Colour colour)
    {
        var card = page.OfferCard($"{type}", 560);
        card.Showcase(colour).Picture("Picture", picture, 290);
        card.Term($"Upgrade_{type}", TextStyle.Heading with { Size = 42 });
        card.Term($"Upgrade_{type}_HINT", TextStyle.Body with { Size = 28 }).Sized(Length.Fill, 64).Aligned(Anchor.Top);

        var (locked, levelText) = card.LevelLock();
        levelText.Text = $"{level}";
        var toggle = card.Key($"Switch {type}", Off).Flowing(Flow.Row, 12).Sized(460, 78);
        var glyph = toggle.Glyph(Glyphs.Power, 36, Off.Text.Colour);
        var entry = card.Node.Add(new UpgradeEntry
        {
            UpgradeType = type,
            UnlockedAtLevel = level,
            Button_Activate = toggle.Node,
            ButtonText = toggle.Text("Caption", Off.Text).OneLine(),
            Lock = locked,
        });
        toggle.Node.Add(new Button_UpdateEntry { UpgradeEntry = entry });
        toggle.Node.Add(new Switch(entry, toggle.Node.Get<Image>(), glyph));
        return entry;
    }

    /// <summary>
    /// Shows an upgrade that is off with a full button to switch it on, and one that is on with an outlined one to switch it off, so
    /// that the two differ in more than their colour.
    /// </summary>
    private sealed class Switch(UpgradeEntry entry, Image face, Image glyph) : Component
    {
        private bool? wasOn;

        protected override void OnLateUpdate()
        {
            var isOn = entry.isActivated;
            if (isOn == wasOn) return;
            var tone = isOn ? On : Off;
            (face.Colour, face.Shadow) = (tone.Face, face.Shadow with { Colour = tone.Side });
            (face.BorderWidth, face.BorderColour) = (isOn ? 3 : 0, Palette.Ink);
            glyph.Colour = entry.ButtonText.Colour = tone.Text.Colour;
            wasOn = isOn;
        }
    }
}
