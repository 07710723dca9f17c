/*
 * Plays the decorating screen by scripted clicks and checks the room as it is drawn. Tests start
 * from a saved game on day 2, act through the Playtester, and read the room back as a Look, which
 * turns materials, colours and frames into the choices they stand for. Comparing whole Looks also
 * catches a click that changes some other part. The save has to be filled before the shop finishes
 * loading, which is what the Open helper sees to.
 */
using System.Text.Json.Nodes;
using PearlLane.Content.Screens.Decorating;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.DevTools;
using PearlLane.Game.Management.Decorating;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Movement;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.Customization_Color;
using static PearlLane.Game.Customization_Graphic;
using static PearlLane.Game.Customization_Material;
using static PearlLane.Game.Management.Decorating.Customization_Category;
using Tab = PearlLane.Game.Management.Decorating.Customization_SubCategory;

namespace PearlLane.Tests.Game.Management.Decorating;

public sealed class DecoratingTests
{
    /// <summary>
    /// Both enums are imported statically and both have a None, so the bare name would be
    /// ambiguous; these two names also tell the cases apart.
    /// </summary>
    private const Customization_Color Untinted = Customization_Color.None;
    private const Customization_Graphic NoPicture = Customization_Graphic.None;

    /// <summary>
    /// What the room shows when the save holds no usable choice. The order is that of Look: upper
    /// wall, lower wall, floor and its tint, then each picture with its tint.
    /// </summary>
    private static readonly Look Usual =
        new(White, Green, Fine_Fishbone_Parquet, Untinted, Cat_With_Cup, Untinted, Cherry_Blossom, Untinted);

    /// <summary>
    /// Looked up at each use, so that no manager from before a relaunch is held on to.
    /// </summary>
    private static CustomizationManager Manager => CustomizationManager.instance;

    [Fact]
    public void Every_choice_shows_at_once_and_is_kept_until_the_day_is_restarted()
    {
        // Parts open by level, and this test decorates four of them.
        using var play = Open(level: 5);
        Assert.Equal(Usual, Look.OfTheRoom());

        play.StartDecorating();
        // The choices are clicked in turn. A colour given without a tab goes to the upper wall;
        // the one under Color_Alt goes to the lower.
        play.Decorate(Walls, Pink, Tab.Color_Alt, Purple);
        play.Decorate(Floor, Tab.Color, Yellow, Tab.Material, Marble_Floor_A);
        play.Decorate(Wall_Graphic_A, Butterfly, Tab.Color, Red);
        // The tint comes before the picture is taken away, because the Color tab is gone once
        // there is no picture. The tint itself stays, which is why the expected look ends in Red.
        play.Decorate(Wall_Graphic_B, Tab.Color, Red, Tab.Graphic, NoPicture);
        Assert.Null(App.Ui.PointOf($"{Tab.Color}"));
        var morning = new Look(Pink, Purple, Marble_Floor_A, Yellow, Butterfly, Red, NoPicture, Red);
        Assert.Equal(morning, Look.OfTheRoom());

        play.StopDecorating();
        // Going home makes the look so far the one the next day starts from. The blue chosen
        // afterwards belongs to the new day, so a restart has to undo it and nothing else.
        GameManager.instance.SetCanGoHome();
        play.GoHome();
        play.StartDecorating();
        play.Decorate(Walls, Blue_Dark);
        // Quits with the screen still open: the blue must be kept without leaving the screen
        // first.
        play.Quit();

        // By way of the title menu, which shows the shop as it first was.
        play.Relaunch("Menu");
        play.Frames();
        Assert.Equal(DecorChoices.Cream.Color, ShopLook.UpperWall.BaseColour);
        play.StartFromMenu("Continue");
        Assert.Equal(morning with { Upper = Blue_Dark }, Look.OfTheRoom());

        play.RestartDay();
        Assert.Equal(morning, Look.OfTheRoom());
    }

    [Fact]
    public void A_part_opens_at_its_level_and_its_views_go_round()
    {
        using var play = Open(level: 1);
        // Remembered because leaving the screen has to give back this same camera.
        var eye = App.Cameras.Live;
        play.StartDecorating();
        Assert.Equal(Manager.VCam_Default_Customization, App.Cameras.Live);
        Assert.DoesNotContain("Management", play.Texts());
        // The number of parts on offer before each grant of experience: one at level 1, then 2, 3,
        // still 3, and 4 after four grants.
        foreach (var parts in (int[])[1, 2, 3, 3, 4])
        {
            Assert.Equal(parts, Enum.GetNames<Customization_Category>().Count(part => App.Ui.PointOf(part) is not null));
            PlayerDataManager.instance.AddExp(1000);
            play.Seconds(1.5f);
        }

        play.Decorate(Floor);
        // The floor opens on view 0, so one step back must wrap to the last (^1), and the steps
        // forward wrap to 0 and go on to 1.
        foreach (var (button, view) in new[] { ("Previous view", ^1), ("Next view", 0), ("Next view", 1) })
        {
            play.Click(button);
            Assert.Equal(Manager.List_VCam_Floor[view], App.Cameras.Live);
        }

        play.StopDecorating();
        Assert.Equal((eye, true), (App.Cameras.Live, PlayerMovement.instance.canMove));
    }

    [Fact]
    public void The_walls_colour_is_marked_at_every_visit()
    {
        using var play = Open(level: 1);
        // The second round shows that the mark is set again on reopening, and that none is left
        // over beside it.
        for (var visit = 0; visit < 2; visit++)
        {
            play.StartDecorating();
            play.Decorate(Walls);
            var marked = Manager.List_Button_Color_Customization_Walls.Where(button => button.Selection_Highlight.IsShown);
            // Single fails on no mark as well as on two, and hands back the one it finds.
            Assert.Equal(DecorChoices.Cream, Assert.Single(marked).Customization_Color_SO);
            play.StopDecorating();
        }
    }

    /// <summary>
    /// Each field falls back by itself. Picture B's 20 is read as Butterfly although the 777 next
    /// to it is dropped for no tint; the lower wall is missing from the save and keeps its usual
    /// colour.
    /// </summary>
    [Fact]
    public void What_the_save_lacks_or_gets_wrong_falls_back_part_by_part()
    {
        using var play = Open(level: 1, savedLook: """
            {
              "CustomizationData_Walls_Top": { "Customization_Color": 777 },
              "Customization_Data_Floor_A": { "Customization_Material": 777, "Customization_Color": 50 },
              "CustomizationData_Wall_Graphic_A": { "Customization_Graphic": 777, "Customization_Color": 50 },
              "CustomizationData_Wall_Graphic_B": { "Customization_Graphic": 20, "Customization_Color": 777 }
            }
            """);
        Assert.Equal(Usual with { PictureB = Butterfly }, Look.OfTheRoom());
    }

    [Fact]
    public void The_developer_switch_opens_a_screen_that_can_be_used_and_left()
    {
        // Goes round the Open helper, whose wait for the shop would let the game start before the
        // switch is installed.
        using var play = SavedGames.Open("Game", day: 2);
        SwitchBoard.Install(new DebugManager { GoToCustomizationOnStart = true });
        play.UntilClickable("Leave decorating");
        // Long enough for the rest of the start to run, which must not let the player walk off
        // beneath the screen.
        play.Seconds(3);
        Assert.False(PlayerMovement.instance.canMove);

        play.Decorate(Walls, Pink);
        play.StopDecorating();
        Assert.Equal((Pink, true), (Look.OfTheRoom().Upper, SimpleInteractManager.instance.isInteractionEnabled));
    }

    /// <summary>
    /// Writes to the save after the game is opened but before the wait in which the shop loads, so
    /// the shop starts with these values. With a null look the decorating entry is left alone.
    /// </summary>
    private static Playtester Open(int level, string? savedLook = null)
    {
        var play = SavedGames.Open("Game", day: 2);
        App.Saves.Set("CurrentShopLevel", level);
        if (savedLook is not null) App.Saves.Set("CustomizationData", JsonNode.Parse(savedLook));
        play.UntilOpen();
        return play;
    }

    /// <summary>
    /// A record, so two Looks are equal when all eight values are.
    /// </summary>
    private sealed record Look(
        Customization_Color Upper,
        Customization_Color Lower,
        Customization_Material Surface,
        Customization_Color FloorTint,
        Customization_Graphic PictureA,
        Customization_Color TintA,
        Customization_Graphic PictureB,
        Customization_Color TintB)
    {
        /// <summary>Read from what is drawn, not from the manager's record.</summary>
        public static Look OfTheRoom()
        {
            // The first tile speaks for the whole floor. The tint is then read from the material
            // of the matching choice; Single throws if no choice, or more than one, uses the
            // tile's material.
            var floor = DecorChoices.Floors.Single(choice => choice.Material == Manager.List_MeshRenderers_Floor_Tile[0].MaterialOverride);
            return new Look(
                ColourOf(ShopLook.UpperWall), ColourOf(ShopLook.LowerWall), floor.Customization_Material, ColourOf(floor.Material),
                PictureIn(Manager.Wall_Graphic_A_Go, ShopLook.PictureA), ColourOf(ShopLook.PictureA),
                PictureIn(Manager.Wall_Graphic_B_Go, ShopLook.PictureB), ColourOf(ShopLook.PictureB));
        }

        /// <summary>
        /// Works back from the drawn colour to the choice, which needs each tint to have a colour
        /// of its own.
        /// </summary>
        private static Customization_Color ColourOf(Material material) =>
            DecorChoices.Tints.Single(choice => choice.Color == material.BaseColour).Customization_Color;

        /// <summary>
        /// A hidden frame counts as no picture whatever its canvas still holds; the map is looked
        /// up just for a frame that is shown.
        /// </summary>
        private static Customization_Graphic PictureIn(Node frame, Material canvas) =>
            frame.IsShown ? ShopLook.Graphics.Single(picture => picture.Value == canvas.BaseMap).Key : NoPicture;
    }
}
