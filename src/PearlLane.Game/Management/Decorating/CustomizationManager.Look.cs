/*
 * Puts a chosen colour, surface or picture on the shop's materials and nodes and notes the choice
 * in Current_Customization_Data, so that what is seen and what is recorded change together. The
 * click handlers of this class call the setters, which write through properties that replace the
 * whole immutable record. For wall pictures the order matters: a colour is taken only while a
 * picture hangs, so whoever applies a full look must set the picture before its colour.
 */
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Management.Decorating;

// Applying a choice to the shop, and to the record of its look.
public sealed partial class CustomizationManager
{
    /// <summary>
    /// Shader property names; the wall, picture and floor materials need a shader that has them.
    /// </summary>
    private const string BaseColor = "_BaseColor";
    private const string BaseMap = "_BaseMap";

    public required IReadOnlyList<Customization_Color_SO> List_All_Customization_Colors_SO { get; init; }
    public required IReadOnlyList<Customization_Material_SO> List_All_Customization_Materials_SO { get; init; }
    public required IReadOnlyList<Customization_Graphic_SO> List_All_Graphics_SO { get; init; }

    public required Material Mat_Wall_Interior_Top { get; init; }
    public required Material Mat_Wall_Interior_Bottom { get; init; }
    public required Material Mat_Wall_Graphic_A { get; init; }
    public required Material Mat_Wall_Graphic_B { get; init; }
    public required IReadOnlyList<MeshRenderer> List_MeshRenderers_Floor_Tile { get; init; }
    public required Node Wall_Graphic_A_Go { get; init; }
    public required Node Wall_Graphic_B_Go { get; init; }
    public required Node Wall_Graphic_A_Button_Subcategory_Color_Go { get; init; }
    public required Node Wall_Graphic_B_Button_Subcategory_Color_Go { get; init; }

    public CustomizationData Current_Customization_Data { get; private set; } = new();

    /// <summary>
    /// The setter copies the record with this one part changed, and the other parts carry over. The
    /// four properties below work alike.
    /// </summary>
    public CustomizationData_Walls_Top Current_Customization_Data_Walls_Top
    {
        get => Current_Customization_Data.CustomizationData_Walls_Top;
        private set => Current_Customization_Data = Current_Customization_Data with { CustomizationData_Walls_Top = value };
    }

    public CustomizationData_Walls_Bottom Current_Customization_Data_Walls_Bottom
    {
        get => Current_Customization_Data.CustomizationData_Walls_Bottom;
        private set => Current_Customization_Data = Current_Customization_Data with { CustomizationData_Walls_Bottom = value };
    }

    public CustomizationData_Floor_A CurrentCustomization_Data_Floor_A
    {
        get => Current_Customization_Data.Customization_Data_Floor_A;
        private set => Current_Customization_Data = Current_Customization_Data with { Customization_Data_Floor_A = value };
    }

    public CustomizationData_Wall_Graphic_A Current_Customization_Data_Wall_Graphic_A
    {
        get => Current_Customization_Data.CustomizationData_Wall_Graphic_A;
        private set => Current_Customization_Data = Current_Customization_Data with { CustomizationData_Wall_Graphic_A = value };
    }

    public CustomizationData_Wall_Graphic_B Current_Customization_Data_Wall_Graphic_B
    {
        get => Current_Customization_Data.CustomizationData_Wall_Graphic_B;
        private set => Current_Customization_Data = Current_Customization_Data with { CustomizationData_Wall_Graphic_B = value };
    }

    /// <summary>
    /// These short names read the current record at each use, so a copy made from them keeps the
    /// half of the pair that is not being changed.
    /// </summary>
    private CustomizationData_Floor_A FloorNow => CurrentCustomization_Data_Floor_A;
    private CustomizationData_Wall_Graphic_A ArtA => Current_Customization_Data_Wall_Graphic_A;
    private CustomizationData_Wall_Graphic_B ArtB => Current_Customization_Data_Wall_Graphic_B;

    /// <summary>
    /// A wall part holds a colour alone, so a new value replaces it whole; floor and pictures have
    /// a second half to keep.
    /// </summary>
    public void SetColorCustomization_Walls_Top(Customization_Color_SO colour)
    {
        Mat_Wall_Interior_Top.SetColour(BaseColor, colour.Color);
        Current_Customization_Data_Walls_Top = new(colour.Customization_Color);
    }

    public void SetColorCustomization_Walls_Bottom(Customization_Color_SO colour)
    {
        Mat_Wall_Interior_Bottom.SetColour(BaseColor, colour.Color);
        Current_Customization_Data_Walls_Bottom = new(colour.Customization_Color);
    }

    public void SetColorCustomization_Floor(Customization_Color_SO colour)
    {
        TintEveryFloor(colour);
        CurrentCustomization_Data_Floor_A = FloorNow with { Customization_Color = colour.Customization_Color };
    }

    /// <summary>
    /// The tiles take the material that TintEveryFloor colours, so laying a surface needs no tint
    /// step.
    /// </summary>
    public void SetMaterialCustomization_Floor(Customization_Material_SO surface)
    {
        foreach (var tile in List_MeshRenderers_Floor_Tile) tile.MaterialOverride = surface.Material;
        CurrentCustomization_Data_Floor_A = FloorNow with { Customization_Material = surface.Customization_Material };
    }

    /// <summary>
    /// Choosing None takes the picture down and records None, but leaves the recorded colour and
    /// the material's tint. If that colour was red, the next picture hung shows in red.
    /// </summary>
    public void SetGraphicCustomization_Wall_GraphicA(Customization_Graphic_SO picture)
    {
        Hang(picture, Wall_Graphic_A_Go, Mat_Wall_Graphic_A, Wall_Graphic_A_Button_Subcategory_Color_Go);
        Current_Customization_Data_Wall_Graphic_A = ArtA with { Customization_Graphic = picture.Customization_Graphic };
    }

    public void SetGraphicCustomization_Wall_GraphicB(Customization_Graphic_SO picture)
    {
        Hang(picture, Wall_Graphic_B_Go, Mat_Wall_Graphic_B, Wall_Graphic_B_Button_Subcategory_Color_Go);
        Current_Customization_Data_Wall_Graphic_B = ArtB with { Customization_Graphic = picture.Customization_Graphic };
    }

    /// <summary>
    /// With no picture hung the colour is dropped, neither shown nor recorded.
    /// </summary>
    public void SetColorCustomization_Wall_GraphicA(Customization_Color_SO colour)
    {
        if (ArtA.Customization_Graphic != Customization_Graphic.None) TintArtA(colour);
    }

    public void SetColorCustomization_Wall_GraphicB(Customization_Color_SO colour)
    {
        if (ArtB.Customization_Graphic != Customization_Graphic.None) TintArtB(colour);
    }

    /// <summary>
    /// None hides both the frame and the tab for its colour, as there is nothing to tint; the old
    /// texture stays on the material unseen. Any other picture shows both and replaces the texture.
    /// </summary>
    private static void Hang(Customization_Graphic_SO picture, Node frame, Material canvas, Node tintTab)
    {
        var isHung = picture.Customization_Graphic != Customization_Graphic.None;
        frame.SetActive(isHung);
        tintTab.SetActive(isHung);
        if (isHung) canvas.SetTexture(BaseMap, picture.GraphicTexture2D);
    }

    /// <summary>
    /// Tints the material of every listed surface, not just the one laid, so that a surface chosen
    /// later already has the current colour. Choose red on surface A, then lay surface B: B is red,
    /// and the record holds B with red.
    /// </summary>
    private void TintEveryFloor(Customization_Color_SO colour)
    {
        foreach (var surface in List_All_Customization_Materials_SO) surface.Material.SetColour(BaseColor, colour.Color);
    }

    private void TintArtA(Customization_Color_SO colour)
    {
        Mat_Wall_Graphic_A.SetColour(BaseColor, colour.Color);
        Current_Customization_Data_Wall_Graphic_A = ArtA with { Customization_Color = colour.Customization_Color };
    }

    /// <summary>
    /// Picture B has its own material and record, so its colour can differ from that of picture A.
    /// </summary>
    private void TintArtB(Customization_Color_SO colour)
    {
        Mat_Wall_Graphic_B.SetColour(BaseColor, colour.Color);
        Current_Customization_Data_Wall_Graphic_B = ArtB with { Customization_Color = colour.Customization_Color };
    }
}
