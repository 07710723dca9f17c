/*
 * Makes the floor, walls, ceilings and door frames once, in static fields, and places them under a
 * parent node when Build runs. Static fields are filled from top to bottom, so the bounds and wall
 * faces must stay above Rooms, whose lining methods read them. The wall faces serve twice: the
 * linings paint bands and rails on them, and Rooms takes its solid walls from them. The front
 * floor stays out of Rooms so that Build can hand back its renderer, which ShopBuilding keeps.
 */
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The floors, walls, ceilings and doorways of the three rooms.</summary>
public static class Shell
{
    public const float WainscotHeight = 1.1f;

    private const float FloorRepeat = 2;
    /// <summary>
    /// The slab under the floor has its top at y 0 and the one overhead has its underside at
    /// Ceiling, so a thicker slab grows away from the rooms.
    /// </summary>
    private const float SlabThickness = 0.5f;

    public static readonly Opening[] Doorways = [Opening.Door(StockroomDoor), Opening.Door(KitchenDoor), Opening.Door(BackDoor)];

    private static readonly Bounds FrontRoom = Between(Left, 0, 0, Right, Ceiling, BackCounter.Max.Z);
    private static readonly Bounds Plot = Between(Left, 0, Pavement.Min.Z, Right, 0, Yard.Max.Z);
    private static readonly WallFace[] FrontRoomWalls = WallFace.Around(FrontRoom, [.. Doorways, .. Storefront.Openings]);
    private static readonly WallFace[] StockroomWalls = WallFace.Around(Stockroom, [.. Doorways, StockroomArea.Window]);
    private static readonly WallFace[] KitchenWalls = WallFace.Around(SnackKitchen, Doorways);

    private static readonly Shape FrontFloor =
        Ground(Paint.Of(ShopLook.Floors[ShopLook.DefaultFloor], gloss: 0.5f), FrontRoom).Mapped(FloorRepeat);

    private static readonly Fixture Rooms =
        new Fixture(Shape.Join(FrontRoomLining(), StockroomLining(), KitchenLining(), Ceilings(), Casing()))
        .Surface(Plot.Enclosing(Plot.Min with { Y = -SlabThickness }))
        .Solid(Between(Left, Ceiling, -WallThickness, Right, Ceiling + SlabThickness, Yard.Min.Z))
        .Solid(FrontRoomWalls.Concat(StockroomWalls).Concat(KitchenWalls).SelectMany(wall => wall.Body(Ceiling)));

    private static readonly Fixture Doorway = new(DoorFrame());

    /// <returns>The renderer of the front room's floor.</returns>
    public static MeshRenderer Build(Node parent)
    {
        Rooms.Put(parent, "Rooms");
        Doorway.Put(parent, "Stockroom doorway", new Place(StockroomDoor, 0));
        Doorway.Put(parent, "Kitchen doorway", new Place(KitchenDoor, 90));
        // BackDoor lies on the inner face of its wall, while the other two points lie midway
        // through theirs, so this frame needs half a wall more: 13.5 + 0.075 = 13.575.
        Doorway.Put(parent, "Back doorway", new Place(BackDoor with { Z = Back + WallThickness / 2 }, 0));
        return parent.Child("Floor").ShowStatic(FrontFloor).Get<MeshRenderer>();
    }

    private static Shape FrontRoomLining()
    {
        // Behind the drink line the tiles take the wainscot's place.
        var tilesFrom = BackCounter.Min.X;
        // The back wall is split at the left end of the drink line, x -3.15. The stockroom's
        // doorway, from x -4.325 to -3.375, falls wholly in the other part, so only that part is
        // given the doors.
        var tiled = new WallFace(new(Right, 0, FrontRoom.Max.Z), new(tilesFrom, 0, FrontRoom.Max.Z));
        var besideTiles = new WallFace(new(tilesFrom, 0, FrontRoom.Max.Z), new(Left, 0, FrontRoom.Max.Z), Doorways);
        // Index 2 is the back wall, replaced here by its untiled part, so this depends on the
        // order in which WallFace.Around returns the sides.
        WallFace[] panelled = [FrontRoomWalls[0], FrontRoomWalls[1], besideTiles, FrontRoomWalls[3]];
        const float TilesTop = 1.85f;
        // The tiles start 5 cm below the worktop, and nothing is drawn beneath them because the
        // counter stands against that wall. The wooden rail from 1.07 to 1.13 covers the change of
        // paint at 1.1.
        return Shape.Join(
        [
            .. panelled.Select(wall => Shape.Join(
                wall.Band(Paint.Of(ShopLook.LowerWall, gloss: 0.25f), 0, WainscotHeight, 0.5f),
                wall.Band(Paint.Of(ShopLook.UpperWall), WainscotHeight, Ceiling),
                wall.Rail(Finishes.Trim, 0, 0.13f, 0.018f),
                wall.Rail(Paints.Wood, WainscotHeight - 0.03f, WainscotHeight + 0.03f, 0.025f))),
            .. FrontRoomWalls.Select(wall => wall.Rail(Finishes.Trim, Ceiling - 0.1f, Ceiling, 0.04f)),
            tiled.Band(Finishes.FanTiles, WorktopHeight - 0.05f, TilesTop, 0.9f),
            tiled.Band(Paint.Of(ShopLook.UpperWall), TilesTop, Ceiling),
            tiled.Rail(Paints.Wood, TilesTop - 0.02f, TilesTop + 0.02f, 0.02f),
            Block(Paints.Wood, Between(tilesFrom - 0.04f, 0, FrontRoom.Max.Z - 0.03f, tilesFrom, TilesTop + 0.02f, FrontRoom.Max.Z)),
        ]);
    }

    private static Shape StockroomLining() => Ground(Finishes.QuarryTiles, Stockroom).Mapped(1.6f)
        + TiledWalls(StockroomWalls, Finishes.MetroTiles with { Colour = Palette.Sky.Lighter(0.25f) }, 1.2f, Palette.Cream);

    private static Shape KitchenLining() => Ground(Finishes.KitchenTiles, SnackKitchen).Mapped(1.3f)
        + TiledWalls(KitchenWalls, Finishes.MetroTiles with { Colour = Palette.Butter.Lighter(0.62f) }, 2.3f, Palette.Mint,
            Finishes.FriezeTiles);

    /// <param name="border">A row of tiles as tall as they are wide above the plain ones, laid so that none is cut.</param>
    private static Shape TiledWalls(WallFace[] walls, Paint tiles, float height, Colour above, Paint? border = null)
    {
        const float Rail = 0.05f, BorderRows = 20;
        // At a height of 2.3 the border starts at 2.35 and its tiles are 2.35 / 20 = 0.1175 high,
        // so its lower edge lies exactly 20 rows above the floor. The 5 cm between plain tiles and
        // border have only the rail to cover them.
        var (borderFrom, tile) = (height + Rail, border is null ? 0 : (height + Rail) / BorderRows);
        var aboveFrom = borderFrom + tile;
        return Shape.Join(walls.Select(wall => Shape.Join(
        [
            wall.Band(tiles, 0, height, 0.96f),
            wall.Band(above, border is null ? height : aboveFrom, Ceiling),
            wall.Rail(Palette.Jade, height, height + Rail, 0.012f),
            wall.Rail(Palette.Jade, 0, 0.1f, 0.015f),
            .. border is { } row
                ? new[] { wall.Band(row, borderFrom, aboveFrom, tile), wall.Rail(Palette.Jade, aboveFrom, aboveFrom + 0.02f, 0.01f) }
                : [],
        ])));
    }

    private static Shape Ceilings()
    {
        // The faint glow makes up for the daylight that a real ceiling catches from the floor.
        var boards = Finishes.Boards with { Colour = Palette.Cream, Glow = 0.06f };
        var timber = Finishes.Oak with { Colour = Palette.Wood, Glow = 0.05f };
        var beam = Shapes.Box(timber, Right - Left, 0.14f, 0.13f, 0.015f).At(0, Ceiling - 0.07f, 0).Mapped(1.5f);
        // The two back rooms share their beams, each of which is 9 m long and runs through the
        // wall between them.
        return Shape.Join(
            Shape.Join(new[] { FrontRoom, Stockroom, SnackKitchen }.Select(room => Ground(boards, room, Ceiling).InsideOut())).Mapped(1),
            Shape.Many(5, i => beam.At(0, 0, 0.4f + i * 1.59f)),
            beam.At(0, 0, Stockroom.Centre.Z).Row(2, new(0, 0, 2.2f)));
    }

    /// <summary>The roof and the outsides of the side walls. Nobody sees them, but without them the sun leaks in at the corners.</summary>
    private static Shape Casing()
    {
        var outside = Between(Left, 0, 0, Right, 0, Back).Grown(WallThickness);
        var sides =
            WallFace.Around(outside).Where((_, side) => side % 2 == 1).Select(wall => wall.Band(Palette.Cream, 0, Storefront.Height));
        // Only the side walls are turned inside out, since Around makes faces that look into a
        // room. The roof already faces up, so it is added afterwards.
        return Shape.Join(sides).InsideOut() + Ground(Palette.Steel, outside, Storefront.Height);
    }

    private static Shape DoorFrame()
    {
        const float Bar = 0.08f, Lap = 0.004f, Depth = WallThickness + 0.07f;
        // The posts' inner faces stand 0.475 - 0.004 = 0.471 from the middle, so the frame laps 4
        // mm into the opening and covers the wall's cut edge.
        return Shape.Join(
            Shapes.Box(Paints.Wood, Bar, DoorHeight, Depth).On((DoorWidth + Bar) / 2 - Lap, 0, 0).Paired(),
            Shapes.Box(Paints.Wood, DoorWidth + 2 * Bar + 0.04f, 0.11f, Depth + 0.02f).On(0, DoorHeight - Lap, 0),
            Block(Paints.Wood, DoorWidth, 0.008f, WallThickness + 0.02f));
    }
}
