/*
 * Switches the decorating screen between its menus and, within a menu, between its tabs.
 * SetCurrentCategory is the way in: it shows one canvas, lowers the cameras used so far and calls
 * Open, which marks the first tab, passes its subcategory to SetCurrentSubCategory and puts the
 * menu's cameras in Current_List_VCams. SetCurrentSubCategory relies on
 * Current_Customization_Category being set already, since that decides which record and which
 * grids it works on. The cameras, isInCustomization and the camera index are shared with the rest
 * of the class.
 */
using PearlLane.Game.Core;
using PearlLane.Platform.Cameras;
using static PearlLane.Game.Management.Decorating.Customization_Category;

namespace PearlLane.Game.Management.Decorating;

// Which menu and which of its tabs is shown.
public sealed partial class CustomizationManager
{
    /// <summary>
    /// Both pictures share this term; the 1 or 2 appended to the translation tells their titles
    /// apart.
    /// </summary>
    private const string WallArtTerm = "Customization_WALL_ART";

    public required Group Canvas_MainMenu { get; init; }
    public required IReadOnlyList<Button_Category_Customization> List_Button_Category_Customization { get; init; }

    public required Group Canvas_WallsMenu { get; init; }
    public required Label Text_Title_Walls { get; init; }
    public required Button_SubCategory_Customization Button_SubCategory_Walls_Color_Top { get; init; }

    public required Group Canvas_FloorMenu { get; init; }
    public required Label Text_Title_Floor { get; init; }
    public required Button_SubCategory_Customization Button_SubCategory_Floor_Material { get; init; }
    public required Group Canvas_Floor_Material_Grid { get; init; }
    public required Group Canvas_Floor_Color_Grid { get; init; }

    public required Group Canvas_Wall_Graphic_A_Menu { get; init; }
    public required Label Text_Title_Wall_Graphic_A { get; init; }
    public required Button_SubCategory_Customization Button_SubCategory_Wall_Graphic_A_Default { get; init; }
    public required Group Canvas_Wall_Graphic_A_Graphics_Grid { get; init; }
    public required Group Canvas_Wall_Graphic_A_Color_Grid { get; init; }

    public required Group Canvas_Wall_Graphic_B_Menu { get; init; }
    public required Label Text_Title_Wall_Graphic_B { get; init; }
    public required Button_SubCategory_Customization Button_SubCategory_Wall_Graphic_B_Default { get; init; }
    public required Group Canvas_Wall_Graphic_B_Graphics_Grid { get; init; }
    public required Group Canvas_Wall_Graphic_B_Color_Grid { get; init; }

    /// <summary>
    /// Written at the start of SetCurrentCategory, because Open leads to SetCurrentSubCategory,
    /// which switches on it. The Back button reads it too, to choose between leaving and returning
    /// to the main menu.
    /// </summary>
    public Customization_Category Current_Customization_Category { get; private set; }
    public Customization_SubCategory Current_Customization_SubCategory { get; private set; }

    /// <summary>
    /// Adds the click sound for a press by the player; code that changes menu by itself calls
    /// SetCurrentCategory directly and stays silent.
    /// </summary>
    public void OnClick_Button_Category(Customization_Category category)
    {
        PlayClick();
        SetCurrentCategory(category);
    }

    /// <summary>
    /// Accepts None as well, which matches no canvas and so hides all five. The switch has no case
    /// for None or MainMenu, so both keep the camera list and the subcategory of the menu before.
    /// </summary>
    public void SetCurrentCategory(Customization_Category category)
    {
        Current_Customization_Category = category;
        Canvas_MainMenu.SetShown(category == MainMenu);
        Canvas_WallsMenu.SetShown(category == Walls);
        Canvas_FloorMenu.SetShown(category == Floor);
        Canvas_Wall_Graphic_A_Menu.SetShown(category == Wall_Graphic_A);
        Canvas_Wall_Graphic_B_Menu.SetShown(category == Wall_Graphic_B);
        // This turns the controls on for None too, so StopCustomization has to call ResetAll after
        // SetCurrentCategory to hide them.
        CameraControls.SetActive(category != MainMenu);
        // Must come before the switch: Open replaces Current_List_VCams, and cameras of the old
        // list would then keep their raised priority.
        Lower([VCam_Default_Customization, .. Current_List_VCams]);

        switch (category)
        {
            case Walls:
                Open(Button_SubCategory_Walls_Color_Top, List_VCam_Walls, Walls_Color_Content);
                Text_Title_Walls.Text = App.Localization.Translate("Customization_WALLS");
                break;
            case Floor:
                // Open marks only the choice that belongs to the first tab, so the colour in force
                // is marked here, in case that tab is the one for materials.
                Manage_Button_Color_SelectionState(Current_Button_Floor_Color_Selected);
                Open(Button_SubCategory_Floor_Material, List_VCam_Floor, Floor_Material_Content, Floor_Color_Content);
                Text_Title_Floor.Text = App.Localization.Translate("Customization_FLOOR");
                break;
            case Wall_Graphic_A:
                // The default picture and tint are passed first. Open then passes the recorded
                // choice for the first tab, and the recorded choice of the other tab follows when
                // that tab is opened.
                Manage_Button_Graphic_SelectionState(Button_Graphic_Wall_Graphic_A_Default);
                Manage_Button_Color_SelectionState(Button_Color_Wall_Graphic_A_Default);
                Open(Button_SubCategory_Wall_Graphic_A_Default, List_VCam_Wall_Graphic_A,
                    Walls_Graphic_A_Graphics_Content, Walls_Graphic_A_Color_Content);
                Text_Title_Wall_Graphic_A.Text = $"{App.Localization.Translate(WallArtTerm)} 1";
                break;
            case Wall_Graphic_B:
                Manage_Button_Graphic_SelectionState(Button_Graphic_Wall_Graphic_B_Default);
                Manage_Button_Color_SelectionState(Button_Color_Wall_Graphic_B_Default);
                Open(Button_SubCategory_Wall_Graphic_B_Default, List_VCam_Wall_Graphic_B,
                    Walls_Graphic_B_Graphics_Content, Walls_Graphic_B_Color_Content);
                Text_Title_Wall_Graphic_B.Text = $"{App.Localization.Translate(WallArtTerm)} 2";
                break;
        }

        // Each menu starts at its first camera. When the screen is closing, isInCustomization is
        // already false, so None raises no camera over the player's view.
        CurrentCameraIndex = 0;
        if (isInCustomization) UpdateCurrentCameraActivated();

        // Of equal cameras the one raised last is shown.
        if (category == MainMenu) VCam_Default_Customization.Priority = CameraPriority;
    }

    /// <summary>
    /// Reads the recorded choice afresh through the Current_Button properties, so the mark follows
    /// the record. The argument may be null when no button matches the record.
    /// </summary>
    public void SetCurrentSubCategory(Customization_SubCategory subCategory)
    {
        Current_Customization_SubCategory = subCategory;
        var isOnSurfaces = subCategory is Customization_SubCategory.Material;
        var isOnPictures = subCategory is Customization_SubCategory.Graphic;
        switch (Current_Customization_Category)
        {
            case Walls:
                // The walls have one grid of colours for both parts, so no grid is swapped here,
                // only the mark. Color means the upper part, and any other value falls to the
                // lower.
                Manage_Button_Color_SelectionState(subCategory is Customization_SubCategory.Color
                    ? Current_Button_Walls_Color_Top_Selected
                    : Current_Button_Walls_Color_Bottom_Selected);
                break;
            case Floor:
                // Any subcategory other than Material counts as the colour tab, for the mark and
                // for the grid alike.
                if (isOnSurfaces) Manage_Button_Material_SelectionState(Current_Button_Floor_Material_Selected);
                else Manage_Button_Color_SelectionState(Current_Button_Floor_Color_Selected);
                ShowOneOf(Canvas_Floor_Material_Grid, Canvas_Floor_Color_Grid, isOnSurfaces);
                break;
            case Wall_Graphic_A:
                // Graphic shows the pictures; any other subcategory shows the tints.
                if (isOnPictures) Manage_Button_Graphic_SelectionState(Current_Button_Wall_Graphic_A_Graphic_Selected);
                else Manage_Button_Color_SelectionState(Current_Button_Wall_Graphic_A_Color_Selected);
                ShowOneOf(Canvas_Wall_Graphic_A_Graphics_Grid, Canvas_Wall_Graphic_A_Color_Grid, isOnPictures);
                break;
            case Wall_Graphic_B:
                if (isOnPictures) Manage_Button_Graphic_SelectionState(Current_Button_Wall_Graphic_B_Graphic_Selected);
                else Manage_Button_Color_SelectionState(Current_Button_Wall_Graphic_B_Color_Selected);
                ShowOneOf(Canvas_Wall_Graphic_B_Graphics_Grid, Canvas_Wall_Graphic_B_Color_Grid, isOnPictures);
                break;
        }
    }

    /// <summary>
    /// Runs once when the data is loaded and again through Action_OnUpdateLevel. The required level
    /// itself is enough: a category that needs level 5 is locked at 4 and open at 5.
    /// </summary>
    public void Update_Button_Category_Customization_IsUnlocked()
    {
        Log.Debug("#CUSTOMIZATION#Update_Button_Category_Customization_IsUnlocked()");
        var level = PlayerDataManager.instance.CurrentShopLevel;
        foreach (var button in List_Button_Category_Customization) button.SetIsUnlocked(level >= button.GetLevelUnlocked());
    }

    /// <summary>
    /// Sets both grids from one flag, so that exactly one of the two is left shown.
    /// </summary>
    private static void ShowOneOf(Group first, Group second, bool isFirst)
    {
        first.SetShown(isFirst);
        second.SetShown(!isFirst);
    }

    /// <summary>
    /// Expects Current_Customization_Category to be set and the previous cameras to be lowered. It
    /// only swaps the camera list; the caller resets the index and raises a camera afterwards.
    /// </summary>
    private void Open(Button_SubCategory_Customization firstTab, IReadOnlyList<VirtualCamera> cameras, params ScrollView[] panels)
    {
        // Puts each grid of the menu at the same scroll position, so none opens where the player
        // last left it.
        foreach (var panel in panels) panel.Position = 1;
        Manage_Button_SubCategory_SelectionState(firstTab);
        // The tab button carries its own subcategory, so the first tab of a menu is decided by the
        // button that is passed in.
        SetCurrentSubCategory(firstTab.Customization_SubCategory);
        Current_List_VCams = cameras;
    }
}
