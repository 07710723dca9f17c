/*
 * Lays out the widgets for day, level, experience and money, then hands them with the stock list
 * to one PlayerDataManager, which is returned to the caller.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game.Core;

namespace PearlLane.Content.Screens;

/// <summary>The day, the level and the money, with the manager that keeps them.</summary>
public static class ProgressHud
{
    public static PlayerDataManager Build(Node parent, Hud hud)
    {
        var day = hud.Chip("Day", Stickers.Sun).Text("Text", Hud.ChipName);

        var levelChip = hud.Chip("Level", Stickers.Star);
        var level = levelChip.Column("Progress", 2).Padded(new Edges(Bottom: 6));
        var levelText = level.Text("Text", Hud.ChipName).At(Anchor.Left);
        var bar = level.Bar("Experience", Palette.Taro.Darker(0.1f), 130, 12);
        bar.Fill = 0;

        // Starts hidden and is reached later only through Icon_LevelUp; the negative bottom margin
        // hangs it 44 below the chip's foot.
        var levelUp = levelChip.Row("Level up", 6).Backed(Palette.Butter, 26, Theme.Lifted).Padded(18, 8).Hidden();
        levelUp.Floating(Anchor.Bottom, new Edges(Bottom: -44)).Glyph(Glyphs.Up, 30);
        levelUp.Term("Interface_LEVEL_UP", TextStyle.Strong);

        // The initialiser runs before Add receives the manager, so the money chip, made after the
        // other two, and the popup already exist when it is attached.
        return parent.Child("Player data").Add(new PlayerDataManager
        {
            CurrentDay_Text = day,
            CurrentShopLevel_Text = levelText,
            FillAmount_ProgressExp = bar,
            Icon_LevelUp = levelUp.Node,
            CurrentMoney_Text = hud.Chip("Money", Stickers.Coin).Text("Text", TextStyle.Heading with { Size = 32 }).AtLeast(104),
            Popup_LevelUp = parent.Popup("Level-up popup", Stickers.Star, window => window.Term("Interface_LEVEL_UP", TextStyle.Title)),
            List_AllShopItems = Catalogue.Stock,
        });
    }
}
