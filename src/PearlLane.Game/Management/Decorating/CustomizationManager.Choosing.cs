/*
 * Handles clicks on the decorating tabs and options. Each click plays a sound and goes through a
 * Manage method, which moves the highlight of its kind by way of Highlight and tells whether that
 * button was highlighted already; if so, nothing more happens. Otherwise a tab sets the
 * subcategory, and for colours, pictures and surfaces the open category decides which setter of
 * the look is called, so one colour handler serves walls, floor and pictures.
 */
using PearlLane.Game.Core.Data;
using static PearlLane.Game.Management.Decorating.Customization_Category;

namespace PearlLane.Game.Management.Decorating;

// Clicks on tabs and options. One button of each kind is highlighted, whichever menu it is in.
public sealed partial class CustomizationManager
{
    /// <summary>
    /// A field for each kind keeps the highlights apart: choosing a colour leaves the chosen
    /// surface marked. Null means that none of the kind is highlighted.
    /// </summary>
    private Button_SubCategory_Customization? Current_General_Button_SubCategory_Customization_Selected;
    private Button_Color_Customization? Current_General_Button_Color_Customization_Selected;
    private Button_Graphic_Customization? Current_General_Button_Graphic_Customization_Selected;
    private Button_Material_Customization? Current_General_Button_Material_Customization_Selected;
    private Button_Mesh_Customization? Current_General_Button_Mesh_Customization_Selected;

    public required Colour Button_Selected_Color { get; init; }

    public Colour Get_Button_Selected_Color() => Button_Selected_Color;

    public void OnClick_Button_SubCategory(Customization_SubCategory subCategory, Button_SubCategory_Customization tab)
    {
        PlayClick();
        if (!Manage_Button_SubCategory_SelectionState(tab)) SetCurrentSubCategory(subCategory);
    }

    public void OnClick_Button_Color(Button_Color_Customization button, Customization_Color_SO colour)
    {
        PlayClick();
        if (Manage_Button_Color_SelectionState(button)) return;
        ChangeColor(Current_Customization_Category, Current_Customization_SubCategory, colour);
    }

    public void OnClick_Button_Graphic(Button_Graphic_Customization button, Customization_Graphic_SO picture)
    {
        PlayClick();
        if (Manage_Button_Graphic_SelectionState(button)) return;
        // Only the two wall pictures are handled; in another category the highlight moves and the
        // look stays as it was.
        if (Current_Customization_Category == Wall_Graphic_A) SetGraphicCustomization_Wall_GraphicA(picture);
        if (Current_Customization_Category == Wall_Graphic_B) SetGraphicCustomization_Wall_GraphicB(picture);
    }

    public void OnClick_Button_Material(Button_Material_Customization button, Customization_Material_SO surface)
    {
        PlayClick();
        if (Manage_Button_Material_SelectionState(button)) return;
        Change_Material(Current_Customization_Category, Current_Customization_SubCategory, surface, button);
    }

    /// <summary>
    /// Only the highlight moves; the shop's look and its record are untouched.
    /// </summary>
    public void OnClick_Button_Mesh(Button_Mesh_Customization button)
    {
        PlayClick();
        Manage_Button_Mesh_SelectionState(button);
    }

    public void ChangeColor(Customization_Category category, Customization_SubCategory subCategory, Customization_Color_SO colour)
    {
        switch (category, subCategory)
        {
            // This case has to stand before the next, whose discard takes the other wall
            // subcategories: Walls with Color tints the top, Walls with anything else the bottom.
            // Pairs without a case, such as Floor with Material, change nothing.
            case (Walls, Customization_SubCategory.Color): SetColorCustomization_Walls_Top(colour); break;
            case (Walls, _): SetColorCustomization_Walls_Bottom(colour); break;
            case (Floor, Customization_SubCategory.Color): SetColorCustomization_Floor(colour); break;
            case (Wall_Graphic_A, Customization_SubCategory.Color): SetColorCustomization_Wall_GraphicA(colour); break;
            case (Wall_Graphic_B, Customization_SubCategory.Color): SetColorCustomization_Wall_GraphicB(colour); break;
        }
    }

    public void Change_Material(
        Customization_Category category,
        Customization_SubCategory subCategory,
        Customization_Material_SO surface,
        Button_Material_Customization button)
    {
        if ((category, subCategory) is not (Floor, Customization_SubCategory.Material)) return;
        SetMaterialCustomization_Floor(surface);
        // After a click the button is highlighted already and this does nothing; a direct caller
        // needs it to move the highlight.
        Manage_Button_Material_SelectionState(button);
    }

    public bool Manage_Button_SubCategory_SelectionState(Button_SubCategory_Customization? button) =>
        Highlight(ref Current_General_Button_SubCategory_Customization_Selected, button);

    public bool Manage_Button_Color_SelectionState(Button_Color_Customization? button) =>
        Highlight(ref Current_General_Button_Color_Customization_Selected, button);

    public bool Manage_Button_Graphic_SelectionState(Button_Graphic_Customization? button) =>
        Highlight(ref Current_General_Button_Graphic_Customization_Selected, button);

    public bool Manage_Button_Material_SelectionState(Button_Material_Customization? button) =>
        Highlight(ref Current_General_Button_Material_Customization_Selected, button);

    public bool Manage_Button_Mesh_SelectionState(Button_Mesh_Customization? button) =>
        Highlight(ref Current_General_Button_Mesh_Customization_Selected, button);

    /// <returns>Whether it was the highlighted one already.</returns>
    private static bool Highlight<T>(ref T? highlighted, T? button) where T : Button_Base_Customization
    {
        // With A highlighted, clicking B turns A off and B on and returns false; clicking B again
        // returns true with nothing touched. Null clears the highlight, after which a click on B
        // counts as new; null with nothing highlighted returns true.
        if (button == highlighted) return true;
        highlighted?.SetIsSelected(false);
        highlighted = button;
        button?.SetIsSelected(true);
        return false;
    }
}
