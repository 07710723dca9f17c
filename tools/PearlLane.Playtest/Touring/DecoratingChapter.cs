/*
 * Opens the decorating screen in a saved game at shop level 2, raises the level, and then applies
 * choices through Decorate. Two composed looks come first, followed by a loop that makes one look
 * for each colour. Room photographs the looks, and as choices stay until replaced, each look
 * builds on the one before.
 */
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.Customization_Color;
using static PearlLane.Game.Customization_Graphic;
using static PearlLane.Game.Customization_Material;
using static PearlLane.Game.Management.Decorating.Customization_Category;
using Tab = PearlLane.Game.Management.Decorating.Customization_SubCategory;

namespace PearlLane.Playtest.Touring;

/// <summary>The decorating screen, and the room done up in two ways. A phone has neither.</summary>
public static class DecoratingChapter
{
    /// <summary>
    /// Experience is added until the shop has this level, before the first choice is made. No
    /// frames are played in that loop, so AddExp itself has to raise the level for it to end.
    /// </summary>
    private const int LevelOfLastPicture = 5;

    /// <summary>So that the lower wall is never the colour of the upper one.</summary>
    private const int LowerWallShift = 4;

    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        if (App.Device.IsPhone) return;
        PlayerDataManager.SavedDay.Save(2);
        App.Saves.Set("CurrentShopLevel", 2);
        play.UntilOpen();
        play.StartDecorating();
        play.Seconds(3);
        tour.Picture("decorating");

        while (PlayerDataManager.instance.CurrentShopLevel < LevelOfLastPicture) PlayerDataManager.instance.AddExp(1000);
        play.Decorate(Walls, Pink, Tab.Color_Alt, Purple);
        tour.Picture("decorating-walls");
        play.Decorate(Floor, Marble_Floor_B);
        tour.Picture("decorating-floor");
        play.Decorate(Wall_Graphic_A, Strawberry_Smile);
        tour.Picture("decorating-picture");
        play.Decorate(Wall_Graphic_B, Milk_Heart, Tab.Color, Pink);
        tour.Picture("decorating-tint");
        Room(tour, "look-strawberry-milk");

        play.Decorate(Walls, Blue_Dark, Tab.Color_Alt, White);
        play.Decorate(Floor, English_Bond_Cedar_Parquet);
        play.Decorate(Wall_Graphic_A, Butterfly);
        play.Decorate(Wall_Graphic_B, Penguin_With_Cup, Tab.Color, Customization_Color.None);
        Room(tour, "look-seaside");

        // Each colour, surface and picture once, in the light that was baked for the first look.
        var colours = Enum.GetValues<Customization_Color>()[1..];
        var surfaces = Enum.GetValues<Customization_Material>()[1..];
        var pictures = Enum.GetValues<Customization_Graphic>()[1..];
        // The colours set the number of looks, and shorter lists start again by remainder; a list
        // longer than the colours would not be shown to its end. With ten colours, choice 7 would
        // pair with lower wall (7 + 4) % 10 = 1. The two walls differ as long as the number of
        // colours does not divide the shift.
        for (var choice = 0; choice < colours.Length; choice++)
        {
            play.Decorate(Walls, colours[choice], Tab.Color_Alt, colours[(choice + LowerWallShift) % colours.Length]);
            play.Decorate(Floor, surfaces[choice % surfaces.Length]);
            play.Decorate(Wall_Graphic_B, pictures[choice % pictures.Length]);
            Room(tour, $"look-{choice + 1:00}-{colours[choice]}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// One fixed view for all looks, so that their pictures can be compared.
    /// </summary>
    private static void Room(Tour tour, string name) => tour.Picture(name, new(-2.4f, 1.6f, 0.7f), new(2.9f, 1.45f, 5.6f));
}
