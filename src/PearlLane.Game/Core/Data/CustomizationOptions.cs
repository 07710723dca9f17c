namespace PearlLane.Game.Core.Data;

/// <summary>A colour that the walls can be painted.</summary>
public sealed record Customization_Color_SO(Customization_Color Customization_Color, Colour Color);

/// <summary>A picture that can be hung, or the choice of none.</summary>
public sealed record Customization_Graphic_SO(Customization_Graphic Customization_Graphic, Texture? GraphicTexture2D);

/// <summary>A floor that can be laid.</summary>
public sealed record Customization_Material_SO(Customization_Material Customization_Material, Material Material);
