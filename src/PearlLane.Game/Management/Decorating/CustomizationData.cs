/*
 * Holds the chosen colours, floor surface and wall pictures as one immutable value.
 * CustomizationManager does not edit it in place: its setters make a copy with one part replaced
 * and the rest carried over. A new record has each part at its default, and null for floor B.
 */
namespace PearlLane.Game.Management.Decorating;

/// <summary>The look of the shop, as the save holds it.</summary>
public sealed record CustomizationData
{
    public CustomizationData_Walls_Top CustomizationData_Walls_Top { get; init; }
    public CustomizationData_Walls_Bottom CustomizationData_Walls_Bottom { get; init; }
    public CustomizationData_Floor_A Customization_Data_Floor_A { get; init; }

    /// <summary>The shop has one floor to choose, so this is stored empty.</summary>
    public CustomizationData_Floor_B? Customization_Data_Floor_B { get; init; }

    public CustomizationData_Wall_Graphic_A CustomizationData_Wall_Graphic_A { get; init; }
    public CustomizationData_Wall_Graphic_B CustomizationData_Wall_Graphic_B { get; init; }
}

/// <summary>
/// Has the same shape as the lower wall's type but is separate, so the compiler refuses one in
/// place of the other.
/// </summary>
public readonly record struct CustomizationData_Walls_Top(Customization_Color Customization_Color);

public readonly record struct CustomizationData_Walls_Bottom(Customization_Color Customization_Color);

public readonly record struct CustomizationData_Floor_A(
    Customization_Material Customization_Material, Customization_Color Customization_Color);

public readonly record struct CustomizationData_Floor_B(
    Customization_Material Customization_Material, Customization_Color Customization_Color);

public readonly record struct CustomizationData_Wall_Graphic_A(
    Customization_Graphic Customization_Graphic, Customization_Color Customization_Color);

public readonly record struct CustomizationData_Wall_Graphic_B(
    Customization_Graphic Customization_Graphic, Customization_Color Customization_Color);
