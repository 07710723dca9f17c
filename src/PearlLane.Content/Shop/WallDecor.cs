/*
 * Dresses the front room's walls with shelves, pictures, signs and lamps. The static fields
 * prepare each piece once, and Build then puts them under the parent node, some more than once.
 * Pieces on the left wall are turned 90 and those on the right -90, so that both face into the
 * room and their own Z points away from the wall. The two large pictures are made as separate
 * nodes and handed back to the caller.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop.Art;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Props.Furnishings.Wares;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>What hangs on the side walls of the front room.</summary>
public static class WallDecor
{
    /// <summary>
    /// Build hangs the picture here and also measures its two sconces from here, so moving this
    /// moves all three. Z 2.35 is midway between the left wall's nooks at 0.8 and 3.9.
    /// </summary>
    public static readonly Place PictureA = new(new(Left, 1.95f, 2.35f), 90);
    /// <summary>
    /// Midway between the right wall's nooks at 1.5 and 4.7.
    /// </summary>
    public static readonly Place PictureB = new(new(Right, 1.95f, 3.1f), -90);

    private const float PictureSize = 0.95f;

    /// <summary>The two pictures are not baked, and without this would be duller than the wall behind them.</summary>
    private const float PictureGlow = 0.06f;

    private static readonly Shape FramedA =
        WallHangings.Framed(Paint.Of(ShopLook.PictureA) with { Glow = PictureGlow }, PictureSize, Paints.Wood);
    private static readonly Shape FramedB =
        WallHangings.Framed(Paint.Of(ShopLook.PictureB) with { Glow = PictureGlow }, PictureSize, Paints.Wood);

    private static readonly Fixture TaroNook = Nook(
        Finishes.Lilac.Lighter(0.2f),
        [Teapot(Palette.Cream), Mug(Palette.Butter), Plants.Potted(Palette.Peach)],
        [Plants.Trailing(Palette.Cream, 0.3f), Books(Palette.Jade, Palette.Peach, Palette.Butter, Palette.Berry), Caddy(Palette.Jade)]);

    private static readonly Fixture ButterNook = Nook(
        Finishes.Lemon.Lighter(0.1f),
        [Books(Palette.Taro, Palette.Cream, Palette.Jade, Palette.Sky, Palette.Peach), Caddy(Palette.Berry), Mug(Palette.Jade)],
        [Plants.Potted(Palette.Taro), Teapot(Palette.Jade), Plants.Trailing(Palette.Peach, 0.35f)]);

    /// <summary>
    /// The centres are 0.54 apart in height and each print is 0.36, which leaves 0.18 between them
    /// for the frames.
    /// </summary>
    private static readonly Fixture Prints = new(
        WallHangings.Framed(Finishes.Drawing(Pictures.Strawberry, 256, 256), 0.36f, Paint.Plastic(Palette.Jade)).At(0.12f, 0.28f, 0)
        + WallHangings.Framed(Finishes.Drawing(Pictures.SmilingTea, 256, 256), 0.36f, Paints.Walnut).At(-0.1f, -0.26f, 0));

    private static readonly Fixture NameWall = new Fixture(Slats()).Lamp(new(0, 2.1f, 0.5f), 0.25f, 2.2f, Palette.Peach);
    /// <summary>
    /// The step equals the length of one string, from -0.8 to 0.8, so each string starts where the
    /// last one ends and three cover 4.8.
    /// </summary>
    private static readonly Fixture Bunting =
        new(Lamps.Bunting(new(-0.8f, 0, 0.03f), new(0.8f, 0, 0.03f), 0.17f, 8, 0.19f).Row(3, new(1.6f, 0, 0)));

    private static readonly Fixture Badge = new(WallHangings.Roundel(Finishes.Logo, 0.36f, Paints.Brass));

    /// <returns>The two pictures that the player can change or take down.</returns>
    public static (Node A, Node B) Build(Node parent)
    {
        // Just clear of the wainscot. Slats starts at the same height, so change the two together.
        const float Dado = Shell.WainscotHeight + 0.03f;
        TaroNook.Put(parent, "Nook", Left, Dado, 0.8f, 90);
        ButterNook.Put(parent, "Nook", Left, Dado, 3.9f, 90);
        Badge.Put(parent, "Badge", Left, 2.05f, 6.6f, 90);
        Bunting.Put(parent, "Bunting", Left, 2.98f, 6.85f, 90);
        WallHangings.Noticeboard.Put(parent, "Noticeboard", Left, 1.7f, 7.95f, 90);
        // The clock alone hangs on neither side wall: it is centred over the stockroom door and
        // turned to face the front.
        WallHangings.Clock.Put(parent, "Clock", StockroomDoor.X, 2.62f, BackCounter.Max.Z, 180);

        ButterNook.Put(parent, "Nook", Right, Dado, 1.5f, -90);
        TaroNook.Put(parent, "Nook", Right, Dado, 4.7f, -90);
        Prints.Put(parent, "Prints", Right, 1.95f, 5.8f, -90);
        // Put at floor level because the heights inside Slats are already measured from the floor.
        NameWall.Put(parent, "Name wall", Right, 0, 7.65f, -90);
        foreach (var picture in new[] { PictureA, PictureB })
        {
            // Offsets follow the picture's own axes, so 0.8 runs along the wall on either side.
            // Beside PictureA the lamps land at Z 1.55 and 3.15, between the picture and the
            // nooks.
            Lamps.Sconce.Put(parent, "Sconce", picture.Offset(0.8f, 0.1f, 0));
            Lamps.Sconce.Put(parent, "Sconce", picture.Offset(-0.8f, 0.1f, 0));
        }
        return (
            parent.Child("Wall art 1", PictureA.Position, PictureA.Angles).Show(FramedA),
            parent.Child("Wall art 2", PictureB.Position, PictureB.Angles).Show(FramedB));
    }

    /// <summary>A painted arch with two shelves in it.</summary>
    private static Fixture Nook(Colour colour, Shape[] below, Shape[] above)
    {
        // Made once, outside the lambdas, so the lambdas only have to place them.
        var (lower, upper) = (WallHangings.Shelf(0.8f, below), WallHangings.Shelf(0.8f, above));
        // Held slightly off the wall so that the two surfaces don't flicker through each other.
        return new Fixture(Arch(colour, 1, 1.65f).At(0, 0, 0.005f))
            .With(node => lower.Put(node, "Shelf", 0, 0.42f, 0))
            .With(node => upper.Put(node, "Shelf", 0, 0.9f, 0));
    }

    private static Shape Slats()
    {
        // The neon print is 1.72 by 0.43, the same four to one as its 1024 by 256 drawing, so the
        // lettering isn't stretched.
        const float Width = 2.3f, Bottom = Shell.WainscotHeight + 0.03f, Top = Ceiling - 0.1f;
        var neon = Finishes.Drawing(Signs.Neon, 1024, 256, Blending.Transparent) with { Glow = 1 };
        return Shape.Join(
            Block(Finishes.Reeds with { Colour = Finishes.Oak.Colour }, OnWall(Width, Bottom, Top, 0.024f)).Mapped(0.1f),
            Shapes.Extrude(Finishes.Shopfront, Curves.RoundedRectangle(1.95f, 0.62f, 0.3f, 6), 0.04f, 0.012f).At(0, 2.1f, 0.04f),
            Print(neon, 1.72f, 0.43f).At(0, 2.1f, 0.066f));
    }
}
