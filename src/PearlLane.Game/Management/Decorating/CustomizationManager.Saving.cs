/*
 * Loads and saves the chosen look and applies it to the shop. LoadCustomizationData puts the
 * stored record in Current_Customization_Data, and then a method for each surface turns the
 * recorded enum values into assets through AssetOf and hands them to the setters. Where a value
 * has no asset, the default asset takes its place, and without any save the defaults are applied
 * to everything. Loading also ties the locks of the categories to the shop level, which OnDisable
 * undoes.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Saving;

namespace PearlLane.Game.Management.Decorating;

// The saved look, and the defaults that stand in for whatever it lacks.
public sealed partial class CustomizationManager
{
    /// <summary>
    /// One slot under two keys. SaveCustomizationData passes isEndOfDay on to it without looking at
    /// it.
    /// </summary>
    private static readonly SavedValue<CustomizationData> Saved = new("CustomizationData", "CustomizationData_StartDay");

    public required Customization_Color_SO Default_Customization_Color_SO_Wall_Top { get; init; }
    public required Customization_Color_SO Default_Customization_Color_SO_Wall_Bottom { get; init; }
    public required Customization_Material_SO Default_Customization_Material_SO_Floor { get; init; }
    public required Customization_Color_SO Default_Customization_Color_SO_Floor { get; init; }
    public required Customization_Graphic_SO Default_Customization_Graphic_SO_Wall_Graphic_A { get; init; }
    public required Customization_Color_SO Default_Customization_Color_SO_Wall_Graphic_A { get; init; }
    public required Customization_Graphic_SO Default_Customization_Graphic_SO_Wall_Graphic_B { get; init; }
    public required Customization_Color_SO Default_Customization_Color_SO_Wall_Graphic_B { get; init; }

    public void Initialize_CustomizationData() => Current_Customization_Data = new CustomizationData();

    /// <summary>
    /// Needs PlayerDataManager to exist, as its level is read at the end. Call it once per
    /// enabling, because OnDisable takes off a single handler.
    /// </summary>
    public void LoadCustomizationData()
    {
        Log.Debug("#CUSTOMIZATION#LoadCustomizationData()");
        // Gives the manager a fresh record first, so that the branch without a save does not work
        // on what an earlier load left behind.
        Initialize_CustomizationData();
        if (Saved.TryLoad(out var stored))
        {
            // Has to precede the four calls below, which read their values from the current record
            // and not from stored.
            Current_Customization_Data = stored;
            LoadCustomizationData_Walls();
            LoadCustomizationData_Floor();
            LoadCustomizationData_Wall_GraphicA();
            LoadCustomizationData_Wall_GraphicB();
        }
        else
        {
            SetDefaultCustomization_Walls();
            SetDefaultCustomization_Floor();
            SetDefaultCustomization_Wall_GraphicA();
            SetDefaultCustomization_Wall_GraphicB();
        }

        // The event reports only later changes of level, so the present level is applied by hand
        // first.
        Update_Button_Category_Customization_IsUnlocked();
        PlayerDataManager.instance.Action_OnUpdateLevel += Update_Button_Category_Customization_IsUnlocked;
    }

    public void SaveCustomizationData(bool isEndOfDay)
    {
        Log.Debug("#CUSTOMIZATION#SaveCustomizationData");
        Saved.Save(Current_Customization_Data, isEndOfDay);
    }

    /// <summary>
    /// Treats the two parts separately, so a record that lacks one of them still keeps the colour
    /// of the other.
    /// </summary>
    public void LoadCustomizationData_Walls()
    {
        SetColorCustomization_Walls_Top(
            WallPaint(Current_Customization_Data_Walls_Top.Customization_Color) ?? Default_Customization_Color_SO_Wall_Top);
        SetColorCustomization_Walls_Bottom(
            WallPaint(Current_Customization_Data_Walls_Bottom.Customization_Color) ?? Default_Customization_Color_SO_Wall_Bottom);

        // A wall is always painted: only a record that lacks the part says otherwise.
        Customization_Color_SO? WallPaint(Customization_Color value) => value == Customization_Color.None ? null : AssetOf(value);
    }

    /// <summary>
    /// Unlike the walls, the floor takes None as a colour like any other, provided that an asset is
    /// listed for it.
    /// </summary>
    public void LoadCustomizationData_Floor()
    {
        SetColorCustomization_Floor(AssetOf(FloorNow.Customization_Color) ?? Default_Customization_Color_SO_Floor);
        // Without an asset for the material, the floor falls back as a whole:
        // SetDefaultCustomization_Floor also replaces the colour applied just above. A saved
        // colour therefore lasts only with a material that is still listed.
        if (AssetOf(FloorNow.Customization_Material) is { } surface) SetMaterialCustomization_Floor(surface);
        else SetDefaultCustomization_Floor();
    }

    /// <summary>A picture that was taken down is tinted too, since the next one hung there takes that tint.</summary>
    public void LoadCustomizationData_Wall_GraphicA()
    {
        TintArtA(AssetOf(ArtA.Customization_Color) ?? Default_Customization_Color_SO_Wall_Graphic_A);
        // The tint above holds only if the picture is found. Otherwise the default picture comes
        // with its own default tint, which replaces the saved one.
        if (AssetOf(ArtA.Customization_Graphic) is { } picture) SetGraphicCustomization_Wall_GraphicA(picture);
        else SetDefaultCustomization_Wall_GraphicA();
    }

    /// <summary>
    /// Follows the same steps as picture A, with the record and defaults of B, so a change to the
    /// order or the fallback belongs in both.
    /// </summary>
    public void LoadCustomizationData_Wall_GraphicB()
    {
        TintArtB(AssetOf(ArtB.Customization_Color) ?? Default_Customization_Color_SO_Wall_Graphic_B);
        if (AssetOf(ArtB.Customization_Graphic) is { } picture) SetGraphicCustomization_Wall_GraphicB(picture);
        else SetDefaultCustomization_Wall_GraphicB();
    }

    public void SetDefaultCustomization_Walls()
    {
        SetColorCustomization_Walls_Top(Default_Customization_Color_SO_Wall_Top);
        SetColorCustomization_Walls_Bottom(Default_Customization_Color_SO_Wall_Bottom);
    }

    /// <summary>
    /// Used both when there is no save and when the saved material is unknown, so it must set
    /// colour and material together.
    /// </summary>
    public void SetDefaultCustomization_Floor()
    {
        SetColorCustomization_Floor(Default_Customization_Color_SO_Floor);
        SetMaterialCustomization_Floor(Default_Customization_Material_SO_Floor);
    }

    public void SetDefaultCustomization_Wall_GraphicA()
    {
        SetGraphicCustomization_Wall_GraphicA(Default_Customization_Graphic_SO_Wall_Graphic_A);
        SetColorCustomization_Wall_GraphicA(Default_Customization_Color_SO_Wall_Graphic_A);
    }

    public void SetDefaultCustomization_Wall_GraphicB()
    {
        SetGraphicCustomization_Wall_GraphicB(Default_Customization_Graphic_SO_Wall_Graphic_B);
        SetColorCustomization_Wall_GraphicB(Default_Customization_Color_SO_Wall_Graphic_B);
    }

    /// <summary>Wipes the colours off the shared materials, and leaves the record alone.</summary>
    public void ResetAll_Customizations_ToDefault()
    {
        Mat_Wall_Interior_Top.SetColour(BaseColor, Default_Customization_Color_SO_Wall_Top.Color);
        foreach (var material in (Material[])[Mat_Wall_Interior_Bottom, Mat_Wall_Graphic_A, Mat_Wall_Graphic_B])
        {
            material.SetColour(BaseColor, Default_Customization_Color_SO_Wall_Bottom.Color);
        }
        // Looks for the asset listed under None, and leaves the floors as they are if there is
        // none.
        if (AssetOf(Customization_Color.None) is { } untinted) TintEveryFloor(untinted);
    }

    /// <summary>
    /// Gives the first listed asset with the value, or null if there is none, for example when a
    /// save names a colour that is no longer in the list. Callers have to handle the null, as the
    /// loaders do with their defaults.
    /// </summary>
    private Customization_Color_SO? AssetOf(Customization_Color value) =>
        List_All_Customization_Colors_SO.FirstOrDefault(asset => asset.Customization_Color == value);

    private Customization_Material_SO? AssetOf(Customization_Material value) =>
        List_All_Customization_Materials_SO.FirstOrDefault(asset => asset.Customization_Material == value);

    private Customization_Graphic_SO? AssetOf(Customization_Graphic value) =>
        List_All_Graphics_SO.FirstOrDefault(asset => asset.Customization_Graphic == value);
}
