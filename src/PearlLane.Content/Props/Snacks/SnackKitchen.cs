using PearlLane.Content.Icons;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Shop;

namespace PearlLane.Content.Props.Snacks;

/// <summary>
/// The five stations of the back kitchen. Each is built about the middle of its stretch of worktop, with the player towards -z and the
/// wall at <see cref="Wall"/>.
/// </summary>
public static class SnackKitchen
{
    public const float Wall = 0.35f;

    /// <summary>Turns a thing that is modelled facing +z to the player.</summary>
    public static readonly Vector3 FacingPlayer = new(0, 180, 0);

    private static readonly Fixture Sign = new(
        CartonModels.Badge(SnackIcons.Burger, Palette.Cream, 0.2f).At(0, 0, 0.012f)
        + Shapes.Torus(Paint.Plastic(Palette.Jade), 0.205f, 0.03f, 32, 4).Turned(90, 0, 0).At(0, 0, 0.012f));

    private static readonly Fixture Utensils = new(Shape.Join(
        Shapes.Tube(Paints.Brass, [new(-0.3f, 0, 0.025f), new(0.3f, 0, 0.025f)], 0.008f, 6),
        Hanging(Shapes.Box(Paints.Steel, 0.075f, 0.1f, 0.004f, 0)
            + Joinery.Block(Palette.Charcoal, 0.007f, 0.06f, 0.005f).Row(3, new(0.019f, 0, 0))).At(0.18f, 0, 0),
        Hanging(Shapes.Sphere(Paints.Steel, 0.04f, 10).Scaled(1, 1.3f, 0.3f)),
        Hanging(Joinery.Block(Paints.Steel, 0.044f, 0.012f, 0.005f).At(0, 0.044f, 0)
            + Joinery.Block(Paints.Steel, 0.007f, 0.09f, 0.005f).Row(2, new(0.037f, 0, 0))).At(-0.18f, 0, 0)));

    public static void Build(Node root)
    {
        var kitchen = root.Child("Snack stations");
        var (grill, dressing) = (Station("Grill", ShopPlan.GrillSpan, 0), Station("Dressing zone", ShopPlan.DressingSpan, 0));
        GrillProp.Build(grill);
        DressingProp.Build(dressing);
        FryerProp.Build(Station("Fryer", ShopPlan.FryerSpan, 0));
        IceCreamProp.Build(Station("Ice-cream machine", ShopPlan.IceCreamSpan, 90));
        FountainProp.Build(Station("Soda fountain", ShopPlan.SodaSpan, 90));
        Utensils.Put(grill, "Utensils", 0, 0.93f, Wall, 180);
        Sign.Put(dressing, "Sign", 0, 0.78f, Wall, 180).Add(new WallSign());

        Node Station(string name, Bounds span, float yaw) => kitchen.Child(name, span.Centre with { Y = span.Max.Y }, new(0, yaw, 0));
    }

    /// <summary>Fills the space from a machine's top to the ceiling, so that nothing comes to rest up there.</summary>
    public static void GuardAbove(this Node machine, Bounds body) => new Fixture()
        .Guard(new Bounds(body.Min with { Y = body.Max.Y }, body.Max with { Y = ShopPlan.Ceiling - ShopPlan.WorktopHeight }))
        .Put(machine, "Guard");

    private static Shape Hanging(Shape head) => Shape.Join(
        Shapes.Capsule(Paints.Walnut, 0.012f, 0.13f, 6).At(0, -0.065f, 0),
        Joinery.Rod(Paints.Steel, new(0, -0.12f, 0), new(0, -0.23f, 0), 0.005f),
        head.At(0, -0.27f, 0)).At(0, 0, 0.025f);
}
