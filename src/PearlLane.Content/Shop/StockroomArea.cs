/*
 * Furnishes the stockroom from fixtures that are made once in static fields and placed by Build,
 * some of them more than once. The racks, delivery mark and room edges come from ShopPlan, so they
 * move with the plan, while most other positions are plain numbers to be checked by hand. Window
 * is shared: Shell cuts the hole, ShopLighting sends daylight through it and Glazing fills it.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop.Art;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Props.Furnishings.Wares;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

public static class StockroomArea
{
    private const float MarkSize = 1.3f;

    /// <summary>It looks out on the yard from above the rack.</summary>
    public static readonly Opening Window = new(new(-3.15f, 0, Back), 1.7f, 2.15f, 2.9f);

    /// <summary>
    /// Glazing reads Window, so this field must stay below it.
    /// </summary>
    private static readonly Fixture Casement = new(Glazing());
    private static readonly Fixture Pendant = Lamps.Pendant(Palette.Jade);
    /// <summary>
    /// A lamp with no shape of its own. It is placed with the rack's position and turn, so it hangs
    /// 0.9 m in front of the shelves whichever wall the rack stands against.
    /// </summary>
    private static readonly Fixture RackLight = new Fixture().Lamp(new(0, 1.2f, 0.9f), 0.55f, 2.2f, Palette.Cream);

    private static readonly Fixture DeliveryMark = new(
        Cutout(Finishes.Drawing(Signs.DeliveryMark, 512, 512), Curves.RoundedRectangle(MarkSize, MarkSize, 0.06f)).LaidFlat()
            .At(0, 0.004f, 0));

    private static readonly Fixture Bucket = new Fixture(Pail(Paint.Plastic(Palette.Taro))).Solid(Standing(0.28f, 0.27f, 0.28f));

    private static readonly Fixture Cleaners = WallHangings.Shelf(
        0.9f, Bottle(Palette.Sky), Bottle(Palette.Butter), Caddy(Palette.Peach), Pail(Paint.Plastic(Palette.Jade)).Scaled(0.6f));

    private static readonly Fixture Teas = WallHangings.Shelf(
        1.3f, Plants.Potted(Palette.Cream), Caddy(Palette.Jade), Caddy(Palette.Berry), Caddy(Palette.Butter), Jar(Palette.Leaf),
        Teapot(Palette.Taro));

    private static readonly Fixture Poster = new(WallHangings.Framed(Finishes.Drawing(Pictures.TeaCup, 256, 256), 0.55f, Paints.Wood));

    private static readonly Fixture Extinguisher = new Fixture(Storage.Extinguisher()).Guard(OnWall(0.14f, 0, 0.45f, 0.14f));

    /// <summary>
    /// The upper pipe is 0.1 m shorter, so it turns up before it reaches the lower one's riser.
    /// With equal runs the two would meet.
    /// </summary>
    private static readonly Fixture Pipes = new(Pipe(Finishes.Copper, 3.7f, 0) + Pipe(Finishes.Trim, 3.6f, 0.1f));

    public static void Build(Node parent)
    {
        // Turns follow the wall that a thing hangs on, so that it faces the room: 0 for the front
        // wall, 90 for the left, 180 for the back and -90 for the right.
        var (front, right) = (Stockroom.Min.Z, Stockroom.Max.X);
        // ShopPlan works out ShelfSpots from these same places, so racks moved by other numbers
        // here would leave the packages hanging in the air.
        foreach (var rack in Racks) Storage.Rack.Put(parent, "Rack", rack);
        Storage.CartonStack.Put(parent, "Cartons", right - 0.3f, 0, Back - 0.3f, 90);
        Storage.Lockers.Put(parent, "Lockers", right - 1.55f, 0, front);
        Storage.Pallet.Put(parent, "Pallet", right, 0, 11.9f, -90);
        DeliveryMark.Put(parent, "Delivery mark", new Place(DeliverySpot, 0));
        Bucket.Put(parent, "Bucket", -2.17f, 0, front + 0.15f);
        Cleaners.Put(parent, "Shelf", -2.65f, 1.85f, front);
        Teas.Put(parent, "Shelf", right, 2.05f, 11.9f, -90);
        Poster.Put(parent, "Poster", Left, 1.75f, 10.7f, 90);
        WallHangings.Aprons.Put(parent, "Aprons", -0.62f, 1.75f, front);
        WallHangings.Noticeboard.Put(parent, "Noticeboard", right, 1.5f, 11.9f, -90);
        WallHangings.Clock.Put(parent, "Clock", BackDoor.X, 2.6f, Back, 180);
        Extinguisher.Put(parent, "Extinguisher", -0.42f, 1, Back, 180);
        // The risers end 0.6 above the run, at 2.62 + 0.6 = 3.22, just past the ceiling at 3.2, so
        // no open end shows. The longer run of 3.7 fits the wall's 3.95.
        Pipes.Put(parent, "Pipes", Left, 2.62f, Back, 90);
        Pipes.Put(parent, "Pipes", right, 2.62f, front, -90);
        Casement.Put(parent, "Window", new Place(Window.Centre, 0));
        Pendant.Put(parent, "Pendant", -3.1f, Ceiling, 11.9f);
        Pendant.Put(parent, "Pendant", -1.2f, Ceiling, 11.9f);
        Lamps.Ceiling.Put(parent, "Ceiling lamp", -2.4f, Ceiling, 10.9f);

        // The shelves shade one another from the ceiling, and the labels of the packages must be read.
        foreach (var rack in Racks) RackLight.Put(parent, "Rack light", rack);
    }

    private static Shape Glazing()
    {
        const float Bar = 0.07f;
        var (width, height) = (Window.Width, Window.Top - Window.Bottom);
        // The two uprights stand a third of the width apart, about 0.57 m, and so divide the
        // window into three equal lights. The whole is then moved half a wall outwards, to the
        // middle of the wall.
        return Shape.Join(
            Frame(Finishes.Shopfront, width - Bar, height - Bar, Bar, WallThickness + 0.06f),
            Block(Finishes.Shopfront, 0.04f, height, 0.04f).Row(2, new(width / 3, 0, 0)))
            .At(0, Window.Bottom + height / 2, WallThickness / 2);
    }

    /// <summary>Runs along a wall and turns up into the ceiling.</summary>
    private static Shape Pipe(Paint paint, float run, float height) =>
        Shapes.Tube(paint, [new(0, height, 0), new(run - 0.08f, height, 0), new(run, height + 0.08f, 0), new(run, 0.6f, 0)], 0.025f)
            .At(0, 0, 0.04f);
}
