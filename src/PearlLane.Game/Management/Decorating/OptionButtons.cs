/*
 * Defines the buttons in the grids of options, one type for each kind of option. A click hands the
 * button itself and its asset to the manager, which can then mark the one and apply the other. The
 * types also matter for collecting, as the manager gathers the buttons of each grid by type and
 * finds them again by the value in their asset.
 */
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Management.Decorating;

public sealed class Button_Color_Customization : Button_Base_Customization
{
    public required Customization_Color_SO Customization_Color_SO { get; init; }

    public override void OnClickButton() => Manager.OnClick_Button_Color(this, Customization_Color_SO);

    /// <summary>
    /// Paints the button with the colour it offers, so the asset is the only place where that
    /// colour is set.
    /// </summary>
    public void UpdateColorButton() => Button_Image.Colour = Customization_Color_SO.Color;

    protected override void OnStart()
    {
        base.OnStart();
        // Follows the base class's own start, so the colour is set last.
        UpdateColorButton();
    }
}

public sealed class Button_Graphic_Customization : Button_Base_Customization
{
    public required Customization_Graphic_SO Customization_Graphic_SO { get; init; }

    public override void OnClickButton() => Manager.OnClick_Button_Graphic(this, Customization_Graphic_SO);
}

public sealed class Button_Material_Customization : Button_Base_Customization
{
    public required Customization_Material_SO Customization_Material_SO { get; init; }

    public override void OnClickButton() => Manager.OnClick_Button_Material(this, Customization_Material_SO);
}

public sealed class Button_Mesh_Customization : Button_Base_Customization
{
    /// <summary>A button knows its option by itself, so no button is given a number and nothing reads it.</summary>
    public int Object_ID { get; init; }

    public override void OnClickButton() => Manager.OnClick_Button_Mesh(this);
}
