/*
 * A click hands the tab to the manager, which moves the highlight and passes the subcategory on
 * unless the tab was highlighted already.
 */
namespace PearlLane.Game.Management.Decorating;

/// <summary>A tab.</summary>
public sealed class Button_SubCategory_Customization : Button_Base_Customization
{
    public required Customization_SubCategory Customization_SubCategory { get; init; }

    public override void OnClickButton() => Manager.OnClick_Button_SubCategory(Customization_SubCategory, this);

    /// <summary>
    /// Needs Button_Image, which the base class fetches in OnCreate.
    /// </summary>
    public override void SetIsSelected(bool isSelected)
    {
        base.SetIsSelected(isSelected);
        Button_Image.Colour = isSelected ? Manager.Get_Button_Selected_Color() : Colour.Grey;
    }
}
