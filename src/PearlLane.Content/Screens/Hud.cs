using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens;

/// <summary>The layers that lie over the view during play, for other screens to put their parts on.</summary>
/// <param name="Controls">The on-screen controls of a phone.</param>
/// <param name="Infos">What the player is told: it fills the screen, and is hidden during the day's report.</param>
/// <param name="TopPanel">The row of chips at the top right.</param>
public sealed record Hud(Group Controls, Group Infos, Box TopPanel, AimHud Aim)
{
    /// <summary>The name in a pill, read at a glance: a little larger than the second line of a card.</summary>
    public static readonly TextStyle ChipName = TextStyle.Strong with { Size = 30 };

    public static Hud Build(Node parent)
    {
        var controls = parent.Screen("Controls", Depth.Controls).Grouped();
        var screen = parent.Screen("HUD", Depth.Hud);
        var infos = screen.Page("Infos");
        infos.SetShown(false);
        return new Hud(controls, infos, infos.Row("Top panel", 12).At(Anchor.TopRight, new Edges(Right: 28)), AimHud.Build(screen));
    }

    /// <summary>Adds a pill with a picture to the top panel, and returns it for its text.</summary>
    public Box Chip(string name, Sprite picture)
    {
        var chip = TopPanel.Row(name, 10).AsPanel(32).Tall(64).Padded(new Edges(Left: 10, Right: 24));
        chip.Picture("Icon", picture, 46);
        return chip;
    }
}
