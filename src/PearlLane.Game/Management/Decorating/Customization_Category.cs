namespace PearlLane.Game.Management.Decorating;

/// <summary>The menus of the decorating screen.</summary>
public enum Customization_Category
{
    None = 0,
    MainMenu = 10,
    Walls = 15,
    Floor = 20,
    Wall_Graphic_A = 30,
    Wall_Graphic_B = 40,
}

/// <summary>The tabs of a menu. For the walls, <see cref="Color"/> is the upper part and <see cref="Color_Alt"/> the lower.</summary>
public enum Customization_SubCategory
{
    None = 0,
    Color = 10,
    Color_Alt = 15,
    Graphic = 20,
    Material = 30,
    Mesh = 40,
}

public enum Customization_Mesh
{
    None = 0,
}
