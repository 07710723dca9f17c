/*
 * Builds the serving mat on the front counter and hangs on it the OrdersManager with all that it
 * needs. Build makes the zone, the spots and the order list on the HUD first, since the manager
 * takes references to them in its initializer. One spot lies in the middle for a single cup and
 * two lie side by side; Spot gives each its coaster, its cup preview, its highlight and a
 * selection box.
 */
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Screens.Register;
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Customers.Orders;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Register;

/// <summary>The mat on which drinks are served, with its three spots, and the manager of the orders that end there.</summary>
public static class ServeZoneProp
{
    private const float MatThickness = 0.003f;
    /// <summary>
    /// The pair stands at x = 0.115 and -0.115, each selected over a width of 0.23, so that their
    /// boxes meet at 0 without overlapping. The middle spot is selected over twice that, 0.46, the
    /// same ground as both together.
    /// </summary>
    private const float PairSpacing = 0.23f;

    private static readonly Vector3 Place = new(ShopPlan.ServeZoneX, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Centre.Z + 0.06f);

    /// <summary>
    /// The border is half a millimetre thinner than the sheet inside it, so that their tops never
    /// lie in one plane. The bell, at x = -0.35, stands beside the mat, whose edge is at -0.27.
    /// </summary>
    private static readonly Shape Mat = Shape.Join(
        Sheet(Palette.Cream, 0.54f, 0.3f, MatThickness - 0.0005f),
        Sheet(Finishes.Blush, 0.51f, 0.27f, MatThickness),
        Bell().At(-0.35f, 0, -0.12f));

    /// <summary>
    /// Sunk by 0.002 to cancel the 0.002 by which Build raises the spots above the mat: the
    /// underside rests on the mat and the top of the darker disc is level with the spot's origin,
    /// where the cup stands.
    /// </summary>
    private static readonly Shape Coaster = Shape.Join(
        Shapes.Cylinder(Palette.Berry, 0.075f, 0.002f, sides: 24).On(0, -0.002f, 0),
        Shapes.Cylinder(Palette.Cream, 0.062f, 0.0024f, sides: 24).On(0, -0.002f, 0));

    private static readonly Shape Halo = Shapes.Torus(Paint.Lit(Palette.Butter), 0.086f, 0.011f, 28, 5);

    /// <summary>
    /// Without drag or scatter a piece would stop rising after 1.1 / 1.3, about 0.85 s, so within
    /// its life of 1.1 s it also begins to fall.
    /// </summary>
    private static readonly ParticleStyle Confetti = ParticleStyles.Sparkles with
    {
        Colours = [Palette.Butter, Palette.Peach, Palette.Mint, Palette.Taro, Colour.White],
        Burst = 40,
        Life = 1.1f,
        StartSize = 0.055f,
        EndSize = 0.015f,
        Area = new Vector3(0.08f, 0.04f, 0.05f),
        Velocity = new Vector3(0, 1.1f, 0),
        Scatter = 0.9f,
        Acceleration = new Vector3(0, -1.3f, 0),
        Drag = 1.6f,
        Spin = 200,
    };

    public static void Build(Node root)
    {
        var zone = root.Child("Serve zone", Place);
        zone.Child("Mat").ShowStatic(Mat);
        var spots = zone.Child("Spots", new Vector3(0, MatThickness + 0.002f, 0));
        var hud = new OrdersHud(root);
        OrderRows.AddPools(root);

        zone.Add(new OrdersManager
        {
            List_AllAvailable_Menus = Catalogue.Drinks,
            List_AllIngredients = Catalogue.Ingredients,
            Day1_ListCustomerOrder = [.. Catalogue.FirstOrders.Select(drinks => new CustomerOrder(drinks))],
            ParentServeZone = spots,
            Serve_DropOff_1 = Spot(spots, 0, width: 2 * PairSpacing),
            Serve_DropOff_2 = Spot(spots, PairSpacing / 2, PairSpacing),
            Serve_DropOff_3 = Spot(spots, -PairSpacing / 2, PairSpacing),
            FX_CompleteOrder = zone.Child("Confetti", new Vector3(0, CupModel.Height, 0)).Add(new ParticleEmitter { Style = Confetti }),
            Canvas_OrderListHUD = hud.Canvas,
            Canvas_OrderListHUD_RectTransform = hud.Panel,
            OrdersList = hud.Rows,
        });
    }

    /// <summary>It is selected over its whole share of the mat, so that a cup aimed at the mat is served and not just set down.</summary>
    private static Serve_DropOff Spot(Node spots, float x, float width)
    {
        var spot = spots.Child("Serve spot", new Vector3(x, 0, 0)).Show(Coaster);
        var rules = new Serve_DropOff
        {
            List_AcceptedItems = [ItemType.Cup],
            IgnoreGlobalDisableOverride = true,
            Hologram_Cup = spot.EdgedGhost(CupModel.Ghost, CupModel.GhostEdges),
            PlacementHighlight = spot.Child("Highlight").Show(Halo).SetActive(false),
        };
        // This has to follow the ghost and the highlight, as it reaches only renderers that
        // already exist beneath the spot.
        foreach (var flat in spot.FindAll<MeshRenderer>()) flat.CastsShadow = false;
        return spot.AddInteractive(rules, new Bounds(new Vector3(-width / 2, 0, -0.14f), new Vector3(width / 2, CupModel.Height, 0.14f)));
    }

    /// <summary>
    /// The outline is drawn upright, so a quarter turn about X lays it flat. The corners follow the
    /// depth: 0.06 for the border, 0.054 for the sheet inside.
    /// </summary>
    private static Shape Sheet(Colour colour, float width, float depth, float thickness) =>
        Shapes.Extrude(colour, Curves.RoundedRectangle(width, depth, depth / 5), thickness).Turned(90, 0, 0).On(0, 0, 0);

    private static Shape Bell() => Shape.Join(
        Shapes.Taper(Paints.Walnut, 0.044f, 0.04f, 0.012f, 0.003f).On(0, 0, 0),
        Shapes.Lathe(Paints.Brass, Curves.Arc(Vector2.Zero, 0.037f, 0, 90, 5)).At(0, 0.014f, 0),
        Shapes.Capsule(Paints.Brass, 0.005f, 0.022f, 8).At(0, 0.054f, 0));
}
