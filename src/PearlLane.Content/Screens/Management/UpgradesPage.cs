using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Management.Upgrading;

namespace PearlLane.Content.Screens.Management;

public static class UpgradesPage
{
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
        // As wide as the bank's one card, so that the two share the page between them.
        var card = page.OfferCard($"{type}", 680);
        card.Showcase(colour).Picture("Picture", picture, 290);
        card.Term($"Upgrade_{type}", TextStyle.Heading with { Size = 42 });
        card.Term($"Upgrade_{type}_HINT", TextStyle.Body with { Size = 28 }).Sized(Length.Fill, 64).Aligned(Anchor.Top);

        var (locked, levelText) = card.LevelLock();
        levelText.Text = $"{level}";
        var toggle = card.Key($"Switch {type}", Tone.Main).Sized(460, 78);
        var entry = card.Node.Add(new UpgradeEntry
        {
            UpgradeType = type,
            UnlockedAtLevel = level,
            Button_Activate = toggle.Node,
            Fond_Button = toggle.Node.Get<Image>(),
            ButtonText = toggle.Text("Caption", Tone.Main.Text),
            Lock = locked,
        });
        toggle.Node.Add(new Button_UpdateEntry { UpgradeEntry = entry });
        toggle.Node.Add(new SideUnderFace { Face = entry.Fond_Button, Caption = entry.ButtonText, Tone = Tone.Main });
        return entry;
    }

    /// <summary>
    /// The rules paint the switch's face; this shades the side under it to match, so a red face stands on a red side, and writes on a
    /// face other than its own in white, which reads better on red than ink does.
    /// </summary>
    private sealed class SideUnderFace : Component
    {
        public required Image Face { get; init; }
        public required Label Caption { get; init; }

        /// <summary>What the switch was built with, whose own side goes under its own face.</summary>
        public required Tone Tone { get; init; }

        protected override void OnLateUpdate()
        {
            var isOwn = Face.Colour == Tone.Face;
            var side = isOwn ? Tone.Side : Face.Colour.Darker(0.3f);
            if (Face.Shadow.Colour != side) Face.Shadow = Face.Shadow with { Colour = side };
            Caption.Colour = isOwn ? Tone.Text.Colour : Colour.White;
        }
    }
}
