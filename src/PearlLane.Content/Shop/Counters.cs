/*
 * Four fixtures are made once, sized from ShopPlan, and Build sets them in place. The serving run
 * faces the aisle and so turns its back on the customers; the cladding is a separate fixture that
 * covers that back. The making run and its upstand stand against the wall behind the aisle.
 */
using PearlLane.Content.Props.Furnishings;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The counter at which customers order, and the one behind it on which drinks are made.</summary>
public static class Counters
{
    private const float Overhang = 0.06f;
    private const float ReedWidth = 0.1f;
    private const float Plinth = 0.1f;

    // The aisle's cupboards are the darkest things in the room, which sets off the cups and the pastel machines.
    private static readonly Colour Spruce = Colour.Hex(0x5C9F8C);

    /// <summary>
    /// Static fields are set from top to bottom, so Spruce must stay above the two runs that use
    /// it.
    /// </summary>
    private static readonly Fixture Serving =
        Cabinets.Run(FrontCounter.Size.X, FrontCounter.Size.Z, Spruce, Finishes.Terrazzo, Overhang);
    private static readonly Fixture Making = Cabinets.Run(BackCounter.Size.X, BackCounter.Size.Z, Spruce, Finishes.Oak);
    private static readonly Fixture Upstand =
        new(Shapes.Box(Paints.Wood, OnWall(BackCounter.Size.X, WorktopHeight - 0.02f, WorktopHeight + 0.03f, 0.016f), 0.005f));

    private static readonly Fixture Cladding = new(Reeded(FrontCounter.Size.X) + Medallion());

    public static void Build(Node parent)
    {
        Serving.Put(parent, "Front counter", FrontCounter.Centre.X, 0, FrontCounter.Min.Z);
        // Its back lies 0.06 inside the counter's edge, so the rails, 0.042 deep, end 0.018 short
        // of that edge.
        Cladding.Put(parent, "Counter front", FrontCounter.Centre.X, 0, FrontCounter.Min.Z + Overhang, 180);
        Upstand.Put(parent, "Upstand", BackCounter.Centre.X, 0, BackCounter.Max.Z, 180);
        Making.Put(parent, "Back counter", BackCounter.Centre.X, 0, BackCounter.Max.Z, 180);
    }

    private static Shape Reeded(float length)
    {
        var panel = Block(Finishes.Reeds with { Colour = Finishes.Blush }, OnWall(length - 0.04f, Plinth, WorktopHeight - 0.1f, 0.025f));
        // The rails stand out beyond what they join: the brass, from 0.08 to 0.115, crosses the
        // seam at 0.1 between plinth and panel, and the wood hides the panel's top edge.
        return Shape.Join(
            panel.Mapped(ReedWidth),
            Shapes.Box(Paints.Wood, OnWall(length - 0.02f, WorktopHeight - 0.11f, WorktopHeight - 0.04f, 0.042f)),
            Shapes.Box(Paints.Brass, OnWall(length - 0.02f, Plinth - 0.02f, Plinth + 0.015f, 0.042f)),
            Block(Paints.Walnut, OnWall(length - 0.04f, 0, Plinth, 0.015f)));
    }

    private static Shape Medallion() =>
        (Disc(Finishes.Logo, 0.27f, 32) + Shapes.Torus(Paints.Brass, 0.275f, 0.035f, 32).Turned(90, 0, 0)).At(0, 0.46f, 0.04f);
}
