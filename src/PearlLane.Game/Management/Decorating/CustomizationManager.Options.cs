/*
 * Finds the button that stands for a given choice in each grid of options. CollectOptionButtons
 * fills one list per grid from the scroll panels, and OnCreate calls it before the screen can be
 * used. The Current_Button properties then search those lists for the value in the current record,
 * and the Default properties for the value in the default assets. No result is stored, so each
 * read follows the record, and it is null when no button carries the value.
 */
namespace PearlLane.Game.Management.Decorating;

// The grids of options, and the button in each that stands for the choice in force.
public sealed partial class CustomizationManager
{
    public required ScrollView Walls_Color_Content { get; init; }
    public required ScrollView Floor_Material_Content { get; init; }
    public required ScrollView Floor_Color_Content { get; init; }
    public required ScrollView Walls_Graphic_A_Graphics_Content { get; init; }
    public required ScrollView Walls_Graphic_A_Color_Content { get; init; }
    public required ScrollView Walls_Graphic_B_Graphics_Content { get; init; }
    public required ScrollView Walls_Graphic_B_Color_Content { get; init; }

    /// <summary>
    /// Serves both parts of the wall, since they are painted from the same grid. ResetAll also
    /// walks this list to clear the marks.
    /// </summary>
    public List<Button_Color_Customization> List_Button_Color_Customization_Walls { get; } = [];
    public List<Button_Material_Customization> List_Button_Material_Customization_Floor { get; } = [];
    public List<Button_Color_Customization> List_Button_Color_Customization_Floor { get; } = [];
    public List<Button_Graphic_Customization> List_Button_Graphic_Customization_Wall_Graphic_A { get; } = [];
    public List<Button_Color_Customization> List_Button_Color_Customization_Wall_Graphic_A { get; } = [];
    public List<Button_Graphic_Customization> List_Button_Graphic_Customization_Wall_Graphic_B { get; } = [];
    public List<Button_Color_Customization> List_Button_Color_Customization_Wall_Graphic_B { get; } = [];

    /// <summary>
    /// Searches the same list as the property for the lower part, only with another value. If both
    /// parts have the same colour, the two properties return the same button.
    /// </summary>
    public Button_Color_Customization? Current_Button_Walls_Color_Top_Selected =>
        ButtonOf(List_Button_Color_Customization_Walls, Current_Customization_Data_Walls_Top.Customization_Color);

    public Button_Color_Customization? Current_Button_Walls_Color_Bottom_Selected =>
        ButtonOf(List_Button_Color_Customization_Walls, Current_Customization_Data_Walls_Bottom.Customization_Color);

    /// <summary>
    /// Material and colour of the floor are two values of one record, FloorNow, each with its own
    /// grid and list.
    /// </summary>
    public Button_Material_Customization? Current_Button_Floor_Material_Selected =>
        ButtonOf(List_Button_Material_Customization_Floor, FloorNow.Customization_Material);

    public Button_Color_Customization? Current_Button_Floor_Color_Selected =>
        ButtonOf(List_Button_Color_Customization_Floor, FloorNow.Customization_Color);

    /// <summary>
    /// The two pictures have separate panels and lists, so a button found for A is never looked up
    /// among those of B, even when both show the same graphic.
    /// </summary>
    public Button_Graphic_Customization? Current_Button_Wall_Graphic_A_Graphic_Selected =>
        ButtonOf(List_Button_Graphic_Customization_Wall_Graphic_A, ArtA.Customization_Graphic);

    public Button_Color_Customization? Current_Button_Wall_Graphic_A_Color_Selected =>
        ButtonOf(List_Button_Color_Customization_Wall_Graphic_A, ArtA.Customization_Color);

    public Button_Graphic_Customization? Current_Button_Wall_Graphic_B_Graphic_Selected =>
        ButtonOf(List_Button_Graphic_Customization_Wall_Graphic_B, ArtB.Customization_Graphic);

    public Button_Color_Customization? Current_Button_Wall_Graphic_B_Color_Selected =>
        ButtonOf(List_Button_Color_Customization_Wall_Graphic_B, ArtB.Customization_Color);

    /// <summary>
    /// Starts from the default asset and not from the record, so it gives the same button whatever
    /// the player has chosen. SetCurrentCategory passes it on before the recorded choice.
    /// </summary>
    public Button_Graphic_Customization? Button_Graphic_Wall_Graphic_A_Default =>
        ButtonOf(List_Button_Graphic_Customization_Wall_Graphic_A, Default_Customization_Graphic_SO_Wall_Graphic_A.Customization_Graphic);

    public Button_Color_Customization? Button_Color_Wall_Graphic_A_Default =>
        ButtonOf(List_Button_Color_Customization_Wall_Graphic_A, Default_Customization_Color_SO_Wall_Graphic_A.Customization_Color);

    public Button_Graphic_Customization? Button_Graphic_Wall_Graphic_B_Default =>
        ButtonOf(List_Button_Graphic_Customization_Wall_Graphic_B, Default_Customization_Graphic_SO_Wall_Graphic_B.Customization_Graphic);

    public Button_Color_Customization? Button_Color_Wall_Graphic_B_Default =>
        ButtonOf(List_Button_Color_Customization_Wall_Graphic_B, Default_Customization_Color_SO_Wall_Graphic_B.Customization_Color);

    /// <summary>
    /// Compares the enum values of the assets and not the assets themselves, because the record
    /// holds only the value. The first match wins. An empty list or an unknown value gives null,
    /// which callers pass on as it is.
    /// </summary>
    private static Button_Color_Customization? ButtonOf(List<Button_Color_Customization> buttons, Customization_Color value) =>
        buttons.Find(button => button.Customization_Color_SO.Customization_Color == value);

    /// <summary>
    /// The overloads stay apart because each kind of button names its asset differently; the
    /// compiler picks one by the type of list and value.
    /// </summary>
    private static Button_Material_Customization? ButtonOf(List<Button_Material_Customization> buttons, Customization_Material value) =>
        buttons.Find(button => button.Customization_Material_SO.Customization_Material == value);

    private static Button_Graphic_Customization? ButtonOf(List<Button_Graphic_Customization> buttons, Customization_Graphic value) =>
        buttons.Find(button => button.Customization_Graphic_SO.Customization_Graphic == value);

    /// <summary>
    /// T follows from the list, so a panel adds only components of that button type and other
    /// children are passed over.
    /// </summary>
    private static void Collect<T>(List<T> buttons, ScrollView panel) where T : Component => buttons.AddRange(panel.Node.FindAll<T>());

    /// <summary>
    /// Appends without clearing, so it should run once per manager; a second run would list each
    /// button twice. Until it has run, the lists are empty and the lookups give null.
    /// </summary>
    private void CollectOptionButtons()
    {
        Collect(List_Button_Color_Customization_Walls, Walls_Color_Content);
        // The floor and both pictures have two panels each, and each list has to be paired with
        // the panel of its own kind. A list of colour buttons filled from the panel of materials
        // would find no buttons of its type there.
        Collect(List_Button_Material_Customization_Floor, Floor_Material_Content);
        Collect(List_Button_Color_Customization_Floor, Floor_Color_Content);
        Collect(List_Button_Graphic_Customization_Wall_Graphic_A, Walls_Graphic_A_Graphics_Content);
        Collect(List_Button_Color_Customization_Wall_Graphic_A, Walls_Graphic_A_Color_Content);
        Collect(List_Button_Graphic_Customization_Wall_Graphic_B, Walls_Graphic_B_Graphics_Content);
        Collect(List_Button_Color_Customization_Wall_Graphic_B, Walls_Graphic_B_Color_Content);
    }
}
