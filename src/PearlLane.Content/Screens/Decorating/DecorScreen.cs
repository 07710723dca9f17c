/*
 * Builds the decorating screen and a CustomizationManager wired to its parts. The left panel
 * stacks a main card and four menus in one corner, while the top panel, the camera keys and the
 * offer buttons stand apart from it. Build makes whatever is needed twice before the manager's
 * initializer, and the rest inside it. The buttons reach the manager through its static instance
 * when pressed, as it does not exist yet when they are made. Two parts also go to the
 * PlatformManager, and the cameras come from DecorViews.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management.Decorating;

namespace PearlLane.Content.Screens.Decorating;

/// <summary>The decorating screen, with the manager that keeps the shop's look.</summary>
public static class DecorScreen
{
    /// <summary>
    /// Shared by the left panel, the top panel, the offers and the camera bar, so that they keep
    /// the same distance from the screen's edges.
    /// </summary>
    private const float Margin = 40;
    private const float SwatchesHeight = 362;
    /// <summary>
    /// Taller than the swatches by 112. It is the height of the whole well in an art menu, so the
    /// tints there get it too.
    /// </summary>
    private const float PicturesHeight = 474;

    /// <summary>
    /// Read at the moment of a click and not stored, because the handlers are made while the
    /// manager's initializer is still running.
    /// </summary>
    private static CustomizationManager Manager => CustomizationManager.instance;

    public static CustomizationManager Build(Node parent, ShopBuilding shop, PlatformManager platform)
    {
        var node = parent.Child("Decorating");
        var views = new DecorViews(node);
        var screen = node.Screen("Decorating screen", Depth.Screen);
        screen.Grouped();
        // A stack, so the main card and the menus lie over one another at its top left.
        var left = screen.Stack("Left panel").At(Anchor.TopLeft, new Edges(Left: Margin));
        (platform.Customization_TopPanel, platform.Customization_LeftPanel) = (TopPanel(screen), left.Node);

        // Uses CardOn directly, since this card needs no tabs or well but must match the menus in
        // width and place.
        var main = DecorMenu.CardOn(left, "Parts of the shop");
        var walls = new DecorMenu(left, "Walls menu", UpkeepIcons.Walls, SwatchesHeight);
        // Only the first tab of a menu is kept for the manager here; the other carries its
        // subcategory in its own component. Both wall tabs share the one grid of paints, which is
        // added below.
        var upperTab = walls.Tab(Customization_SubCategory.Color, "Customization_UPPER");
        walls.Tab(Customization_SubCategory.Color_Alt, "Customization_LOWER");

        // Unlike the walls, the floor has a grid for each tab, and the two lie in the same well.
        // The manager therefore gets the group of each as well as its content.
        var floor = new DecorMenu(left, "Floor menu", UpkeepIcons.Floor, SwatchesHeight);
        var surfaceTab = floor.Tab(Customization_SubCategory.Material, "Customization_SURFACE");
        floor.Tab(Customization_SubCategory.Color, "Customization_TINT");
        // Kept in variables because the initializer uses each panel twice; calling Panel there
        // again would add a second one. The floor takes Tints, which includes Untinted, while the
        // walls take WallColours, which does not.
        var (surfaces, floorTints) = (floor.Panel("Surfaces").WithFloors(), floor.Panel("Tints").WithColours(DecorChoices.Tints));

        // The two picture places have the same menu and differ in name and icon, but each has tabs
        // and panels of its own.
        var artA = ArtMenu.Build(left, "Wall art 1 menu", UpkeepIcons.WallArt1);
        var artB = ArtMenu.Build(left, "Wall art 2 menu", UpkeepIcons.WallArt2);
        // Buy is added to this row before the advertisement, by the order of the entries in the
        // initializer below.
        var offers = screen.Row("Offers").At(Anchor.BottomRight, Margin);

        // The colour list given here is Tints, which also contains the wall colours, so an entry
        // picked from either grid can be found in it. Several entries build interface parts as
        // they are evaluated, so moving them changes the order on the screen, as with the four
        // categories.
        return node.Add(new CustomizationManager
        {
            List_All_Customization_Colors_SO = DecorChoices.Tints,
            List_All_Customization_Materials_SO = DecorChoices.Floors,
            List_All_Graphics_SO = DecorChoices.Pictures,

            Canvas_Customization = screen,
            Canvas_MainMenu = main,
            VCam_Default_Customization = views.Room(),
            CameraControls = CameraControls(screen),
            Button_Selected_Color = Theme.Coral,
            Button_BUY = offers.RoundButton("Buy decoration", Glyphs.Tick, Tone.Main).Does(() => Manager.OnClickButton_BUY()).Node,
            Button_WATCH_AD = offers.RoundButton("Watch for it", Glyphs.Video, Tone.Taro).Does(() => Manager.OnClickButton_WATCH_AD()).Node,
            List_Button_Category_Customization =
            [
                Category(main, Customization_Category.Walls, UpkeepIcons.Walls, "Customization_WALLS", level: 1),
                Category(main, Customization_Category.Floor, UpkeepIcons.Floor, "Customization_FLOOR", level: 2),
                Category(main, Customization_Category.Wall_Graphic_A, UpkeepIcons.WallArt1, "Customization_WALL_ART", level: 3, "1"),
                Category(main, Customization_Category.Wall_Graphic_B, UpkeepIcons.WallArt2, "Customization_WALL_ART", level: 5, "2"),
            ],

            Mat_Wall_Interior_Top = ShopLook.UpperWall,
            Mat_Wall_Interior_Bottom = ShopLook.LowerWall,
            Default_Customization_Color_SO_Wall_Top = DecorChoices.Cream,
            Default_Customization_Color_SO_Wall_Bottom = DecorChoices.Mint,
            List_VCam_Walls = views.Walls(),
            Canvas_WallsMenu = walls.Card,
            Text_Title_Walls = walls.Title,
            Button_SubCategory_Walls_Color_Top = upperTab,
            Walls_Color_Content = walls.Panel("Paints").WithColours(DecorChoices.WallColours),

            List_MeshRenderers_Floor_Tile = [shop.Floor],
            Default_Customization_Material_SO_Floor = DecorChoices.Of(ShopLook.DefaultFloor),
            Default_Customization_Color_SO_Floor = DecorChoices.Untinted,
            List_VCam_Floor = views.Floor(),
            Canvas_FloorMenu = floor.Card,
            Text_Title_Floor = floor.Title,
            Button_SubCategory_Floor_Material = surfaceTab,
            Floor_Material_Content = surfaces,
            Floor_Color_Content = floorTints,
            Canvas_Floor_Material_Grid = GroupOf(surfaces),
            Canvas_Floor_Color_Grid = GroupOf(floorTints),

            Wall_Graphic_A_Go = shop.PictureA,
            Mat_Wall_Graphic_A = ShopLook.PictureA,
            Default_Customization_Graphic_SO_Wall_Graphic_A = DecorChoices.Of(ShopLook.DefaultPictureA),
            Default_Customization_Color_SO_Wall_Graphic_A = DecorChoices.Untinted,
            List_VCam_Wall_Graphic_A = views.Picture(WallDecor.PictureA),
            Canvas_Wall_Graphic_A_Menu = artA.Menu.Card,
            Text_Title_Wall_Graphic_A = artA.Menu.Title,
            Button_SubCategory_Wall_Graphic_A_Default = artA.PictureTab,
            Wall_Graphic_A_Button_Subcategory_Color_Go = artA.TintTab,
            Walls_Graphic_A_Graphics_Content = artA.Pictures,
            Walls_Graphic_A_Color_Content = artA.Tints,
            Canvas_Wall_Graphic_A_Graphics_Grid = GroupOf(artA.Pictures),
            Canvas_Wall_Graphic_A_Color_Grid = GroupOf(artA.Tints),

            Wall_Graphic_B_Go = shop.PictureB,
            Mat_Wall_Graphic_B = ShopLook.PictureB,
            Default_Customization_Graphic_SO_Wall_Graphic_B = DecorChoices.Of(ShopLook.DefaultPictureB),
            Default_Customization_Color_SO_Wall_Graphic_B = DecorChoices.Untinted,
            List_VCam_Wall_Graphic_B = views.Picture(WallDecor.PictureB),
            Canvas_Wall_Graphic_B_Menu = artB.Menu.Card,
            Text_Title_Wall_Graphic_B = artB.Menu.Title,
            Button_SubCategory_Wall_Graphic_B_Default = artB.PictureTab,
            Wall_Graphic_B_Button_Subcategory_Color_Go = artB.TintTab,
            Walls_Graphic_B_Graphics_Content = artB.Pictures,
            Walls_Graphic_B_Color_Content = artB.Tints,
            Canvas_Wall_Graphic_B_Graphics_Grid = GroupOf(artB.Pictures),
            Canvas_Wall_Graphic_B_Color_Grid = GroupOf(artB.Tints),
        });
    }

    /// <summary>
    /// Works for panels made by DecorMenu.Panel, which puts a group on the panel's own node.
    /// </summary>
    private static Group GroupOf(ScrollView panel) => panel.Node.Get<Group>();

    /// <summary>
    /// As wide as a menu card and with the same left margin, so that it lines up with the cards. It
    /// hangs from the screen and not from the left panel, as the PlatformManager receives the two
    /// separately.
    /// </summary>
    private static Node TopPanel(UiPart screen)
    {
        var top = screen.Row("Top panel", 20).AsPanel(40).Sized(DecorMenu.Width, 130).At(Anchor.TopLeft, new Edges(Left: Margin));
        top.Padded(30, 0).Blocking();
        top.RoundButton("Leave decorating", Glyphs.Back, Tone.Main).Does(() => Manager.OnClickButton_Back());
        top.Term("Computer_CUSTOMIZATION", TextStyle.Title with { Size = 46 }).Leading().OneLine();
        top.Picture("Icon", ComputerIcons.Roller, 72);
        return top.Node;
    }

    private static Node CameraControls(UiPart screen)
    {
        var bar = screen.Row("Camera controls", 24).AsPanel(54).Padded(new Edges(16, 14, 16, 20)).Blocking();
        // The left inset is one card's width, 530, which keeps the bar toward the part of the view
        // that the cards leave open.
        bar.At(Anchor.Bottom, new Edges(Left: DecorMenu.Width, Bottom: Margin));
        bar.RoundButton("Previous view", Glyphs.Left, Tone.Mint, 70).Does(() => Manager.OnClickButton_Camera_LEFT());
        bar.Term("Customization_VIEW", TextStyle.Heading).AtLeast(130);
        bar.RoundButton("Next view", Glyphs.Right, Tone.Mint, 70).Does(() => Manager.OnClickButton_Camera_RIGHT());
        return bar.Node;
    }

    /// <summary>
    /// Makes one entry of the main card: a key that fills its place, with a padlock laid over it.
    /// The number is for categories that share a term, as the two wall arts do, and is left out
    /// when null. The level is passed on as Unlock_Level and not compared with anything here.
    /// </summary>
    private static Button_Category_Customization Category(
        UiPart menu, Customization_Category category, Sprite icon, string term, int level, string? number = null)
    {
        var place = menu.Stack("Part").Sized(Length.Fill, 124);
        var key = place.Key($"{category}", Tone.White, 28).Flowing(Flow.Row, 12).Filling().Padded(18, 0);
        key.Picture("Icon", icon, 88);
        key.Term(term, TextStyle.Heading).OneLine();
        if (number is not null) key.Text("Number", TextStyle.Heading, number);
        key.Spacer();

        // Over the key and not on it, or it would be greyed with it.
        var padlock = place.Column("Lock", 0).Backed(Palette.Butter, 18).Padded(12, 8).At(Anchor.Right, new Edges(Right: 18));
        padlock.Glyph(Glyphs.Lock, 32);
        // The word and the figure share a style, so that they read as one. The figure's label is
        // made without text, and its component is given it to write in.
        var (needed, style) = (padlock.Row("Needed", 6), TextStyle.Small with { Colour = Palette.Ink });
        needed.Term("Computer_LEVEL", style);
        // Sits on the key's node, beside the button itself, and not on the stack around it. The
        // padlock is reached through the field.
        return key.Node.Add(new Button_Category_Customization
        {
            Customization_Category = category,
            Unlock_Level = level,
            Button_Level_Lock = padlock.Node,
            LevelUnlocked_Text = needed.Text("Level", style),
        });
    }

    /// <summary>
    /// Carries what Build made to the manager's initializer, where the panels are read twice. The
    /// tint tab is kept as a node, since that is what the manager takes for it.
    /// </summary>
    private sealed record ArtMenu(
        DecorMenu Menu, Button_SubCategory_Customization PictureTab, Node TintTab, ScrollView Pictures, ScrollView Tints)
    {
        public static ArtMenu Build(Box parent, string name, Sprite icon)
        {
            var menu = new DecorMenu(parent, name, icon, PicturesHeight);
            // Arguments are evaluated from left to right, so the picture tab comes before the tint
            // tab in the row, and the picture panel goes into the well first.
            return new ArtMenu(
                menu,
                menu.Tab(Customization_SubCategory.Graphic, "Customization_PICTURE"),
                menu.Tab(Customization_SubCategory.Color, "Customization_TINT").Node,
                menu.Panel("Pictures").WithPictures(),
                menu.Panel("Tints").WithColours(DecorChoices.Tints, columns: 3));
        }
    }
}
