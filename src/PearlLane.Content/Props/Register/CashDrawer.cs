/*
 * Builds the sliding drawer, the money in it, a flat canvas of buttons over its compartments, and
 * the points in the dish where change lands. Everything is laid out from the order of
 * Currency.All: an index there decides a heap's place, its button's column and its position in
 * Compartments. The drawer's parts are its children and slide with it, while the landings and the
 * pools of change belong to the register and stay put. RegisterProp hands the results to the
 * CashRegisterManager.
 */
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Customers.Register;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Register;

/// <summary>The drawer with its ten compartments, notes behind and coins in front, and the places where change comes down.</summary>
public sealed class CashDrawer
{
    private const int Columns = 5;
    private const float Width = 0.46f;
    private const float NoteDepth = 0.165f;
    private const float CoinDepth = 0.125f;
    private const float Depth = NoteDepth + CoinDepth;
    private const float Wall = 0.036f;
    private const float UnitsAMetre = 2000;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Half the depth behind the cabinet's front, z = -0.25 + 0.145 = -0.105, so that the tray's
    /// front edge is flush with the cabinet and the front plate lies outside it.
    /// </summary>
    private static readonly Vector3 Shut = new(0, 0.05f, RegisterModel.Cabinet.Min.Z + Depth / 2);
    /// <summary>
    /// Slides by the whole depth and 1 cm more, to z = -0.405, which brings the tray's back edge to
    /// -0.26, just clear of the cabinet.
    /// </summary>
    private static readonly Vector3 Open = Shut - new Vector3(0, 0, Depth + 0.01f);
    private static readonly Paint Lining = new(Palette.Walnut.Darker(0.35f));

    private static readonly Shape Front = Shape.Join(
        Shapes.Box(RegisterModel.Trim, Width + 0.016f, 0.072f, 0.016f, 0.006f, steps: 2),
        Shapes.Capsule(Paints.Brass, 0.007f, 0.11f, 8).Turned(0, 0, 90).At(0, 0, -0.02f),
        Shapes.Cylinder(Paints.Brass, 0.004f, 0.016f, sides: 6).Turned(90, 0, 0).At(0.04f, 0, -0.012f).Paired())
        .At(0, 0.01f, -Depth / 2 - 0.008f);

    /// <summary>
    /// Six lengthwise walls bound five columns. The cross walls are 1 mm lower, so that their tops
    /// do not coincide with the lengthwise ones where they meet.
    /// </summary>
    private static readonly Shape Tray = Shape.Join(
        Shapes.Box(Lining, Width, 0.02f, Depth, 0).At(0, -0.01f, 0),
        Shapes.Box(Paints.Wood, 0.006f, Wall + 0.02f, Depth, 0.002f).On(0, -0.02f, 0).Row(Columns + 1, new Vector3(Width / Columns, 0, 0)),
        Shapes.Box(Paints.Wood, Width, Wall - 0.001f, 0.006f, 0.002f).On(0, 0, Depth / 2 - NoteDepth),
        Shapes.Box(Paints.Wood, Width, Wall - 0.001f, 0.006f, 0.002f).On(0, 0, Depth / 2 + 0.003f));

    private static readonly Shape Heaps = Shape.Many(Currency.All.Count, i => Currency.All[i].Heap().At(PlaceOf(i)));

    public CashDrawer(Node register)
    {
        var drawer = register.Child("Drawer", Shut).Show(Front + Tray);
        Content = drawer.Child("Money").Show(Heaps);

        var size = new Vector2(Width, Depth) * UnitsAMetre;
        // Lies flat, 1 mm above the walls. It must be made before Compartments, since Compartment
        // puts its button on this canvas.
        Buttons = drawer.WorldScreen("Compartments", size, Width, new Vector3(0, Wall + 0.001f, 0), new Vector3(90, 0, 0));
        Compartments = [.. Currency.All.Select((money, i) => Compartment(drawer, money, i))];

        Animator = drawer.Add(new Animator());
        var shut = Animator.State(Clip.Rest);
        var open = Animator.State(new Clip(0).Move(drawer, _ => Open));
        shut.To(open, SlideSeconds).When(CashRegisterManager.IsOpen);
        open.To(shut, SlideSeconds).Unless(CashRegisterManager.IsOpen);

        NoteLandings = Landings(register, 5, 0.016f, new Vector3(0, 0.001f, 0.045f));
        CoinLandings = Landings(register, 9, 0.048f, new Vector3(0, 0.004f, -0.066f));
        foreach (var money in Currency.All)
        {
            // The pool's name comes from the value, by the same call that names the compartment's
            // button.
            register.AddPool(CashRegisterManager.ChangePool(money.Value), 4, pool => pool.Child("Change").Show(money.Shape));
        }
    }

    public Node Content { get; }
    public Canvas Buttons { get; }
    public Animator Animator { get; }
    public IReadOnlyList<ChangeDrawer> Compartments { get; }
    public IReadOnlyList<Node> NoteLandings { get; }
    public IReadOnlyList<Node> CoinLandings { get; }

    /// <summary>
    /// Centres index in its column: index 0 gives x = (0 - 2) * 0.092 = -0.184. The rows differ in
    /// depth, so the middle of the notes lies at half the coins' depth, and the other way about;
    /// coins sit 14 mm further back than their middle. The first five entries of Currency.All must
    /// therefore be the notes.
    /// </summary>
    private static Vector3 PlaceOf(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Width / Columns, 0, index < Columns ? CoinDepth / 2 : -NoteDepth / 2 + 0.014f);

    /// <summary>A loose ring in the dish, each point a little higher than the last so that what lands on them never coincides.</summary>
    private static List<Node> Landings(Node register, int count, float radius, Vector3 middle) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            // Two turns shared among the points, so that successive ones land well apart: five
            // points step by 144 degrees, nine by 80. The count must be odd, or the second turn
            // would repeat the angles of the first.
            var offset = Curves.Heading(i * 720f / count) * radius * new Vector2(1.4f, 0.9f);
            return register.Child("Landing", RegisterModel.DishCentre + middle + new Vector3(offset.X, i * 0.0005f, offset.Y));
        }),
    ];

    /// <summary>
    /// Makes a node at the height of the wall tops and a button on the canvas, which are separate
    /// objects joined only by the ChangeDrawer that is returned.
    /// </summary>
    private ChangeDrawer Compartment(Node drawer, Currency money, int index)
    {
        var name = CashRegisterManager.ChangePool(money.Value);
        var compartment = drawer.Child("Compartment", PlaceOf(index) + new Vector3(0, Wall, 0));
        var rules = compartment.Add(new ChangeDrawer { ChangeValue = money.Value });

        var size = new Vector2(Width / Columns, money.IsNote ? NoteDepth : CoinDepth) * UnitsAMetre;
        var area = Buttons.Stack(name).Sized(size.X, size.Y);
        // Notes hang from the canvas's back edge and coins from its front; their depths of 330 and
        // 250 units fill its 580 exactly. Index 7 starts at 2 * 184 = 368 from the left.
        area.At(money.IsNote ? Anchor.TopLeft : Anchor.BottomLeft, new Edges(Left: index % Columns * size.X));
        area.Node.Add(new Button());
        area.Node.Add(new Button_Base());
        area.Node.Add(new Button_Drawer { ChangeDrawer = rules, MoneyChangeValue = money.Value });

        var tag = area.Plate("Tag", Palette.Cream, 22).Sized(146, 66).At(Anchor.Bottom, new Edges(Bottom: 12));
        tag.Text("Value", TextStyle.Title, money.IsNote ? $"${money.Value}" : Money.Plain(money.Value)).OneLine();
        return rules;
    }
}
