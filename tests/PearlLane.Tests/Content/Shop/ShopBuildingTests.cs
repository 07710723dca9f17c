/*
 * Checks the finished shop against its plan by probing the running game: whether people can walk
 * where they need to, where falling things land, what fits on the shelves, how the front door
 * moves and how its meshes join. xUnit builds a new instance for each test, so the play field
 * starts a fresh game before the test body, and Dispose ends it. The static App then gives access
 * to that game's scenes and physics. Walking tests survey the grounds into a WalkMap for a chosen
 * set of layers, then ask it for paths or clearance. A survey has to come after any change to the
 * scene that it should take into account.
 */
using PearlLane.Content.Player;
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using PearlLane.Game.Customers;
using PearlLane.Platform.Navigation;

namespace PearlLane.Tests.Content.Shop;

public sealed class ShopBuildingTests : IDisposable
{
    private const float CustomerRadius = 0.25f;
    /// <summary>
    /// Customers are surveyed against Layer.Default alone, so the two barrier layers hold back the
    /// player without closing a customer's path.
    /// </summary>
    private const Layer StopsThePlayer = Layer.Default | Layer.ItemBarrier | Layer.PlayerBarrier;

    /// <summary>
    /// The last point stretches the surveyed area to Z = -2.5, past the street position at Z = -2,
    /// so that paths can begin or end there.
    /// </summary>
    private static readonly Bounds Grounds = ShopPlan.Yard.Enclosing(ShopPlan.SnackKitchen).Enclosing(new Vector3(0, 0, -2.5f));
    private static readonly Vector3 Outside = ShopPlan.FrontDoor with { Z = -2 };

    private readonly Playtester play = new();

    /// <summary>
    /// Each read searches the scene again and returns a new list, so a loop over it is undisturbed
    /// when doors are switched off.
    /// </summary>
    private static List<AutomaticDoor> Doors => [.. App.Scenes.Root.FindAll<AutomaticDoor>()];

    private static AutomaticDoor FrontDoor => Doors.Single(door => door.Node.Name == "Front door");

    public void Dispose() => play.Dispose();

    [Fact]
    public void Customers_can_walk_from_the_street_to_every_place_they_use()
    {
        var map = WalkMap.Survey(Grounds, Layer.Default);
        Vector3[] places =
        [
            .. ShopPlan.QueueMarks,
            .. ShopPlan.Tables.SelectMany(table => table.Seats).Select(seat => seat.Approach),
            .. ShopPlan.TrayStations.Select(station => station - Vector3.UnitX * 0.65f),
        ];

        Assert.All(places, place => Assert.True(map.FindPath(Outside, place, CustomerRadius, [])));
    }

    [Fact]
    public void The_player_can_walk_to_every_room_but_not_into_the_street()
    {
        // The inner doors are switched off before the survey, so that a closed leaf does not count
        // as a wall. The front door stays, as the street must remain out of reach.
        foreach (var door in Doors.Where(door => door != FrontDoor)) door.Node.SetActive(false);
        var map = WalkMap.Survey(Grounds, StopsThePlayer);
        Vector3[] places =
        [
            ShopPlan.DiningRoom.Centre, ShopPlan.DeliverySpot, ShopPlan.SnackKitchen.Centre, ShopPlan.BackDoor + Vector3.UnitZ,
            .. ShopPlan.ShelfSpots.Select(spot => spot.Offset(0, 0, 0.65f).Position),
        ];

        Assert.All(places, place => Assert.True(map.FindPath(ShopPlan.PlayerStart, place, PlayerRig.Radius, [])));
        // The same map and radius have just given paths to all the rooms, so a failure here to
        // find one means the street is closed off, not that the start is blocked.
        Assert.False(map.FindPath(ShopPlan.PlayerStart, Outside, PlayerRig.Radius, []));
    }

    /// <summary>The scatter cushions lie side by side along the bench, none through another, and none where a customer sits.</summary>
    [Fact]
    public void The_cushions_on_the_bench_keep_clear_of_each_other_and_of_the_seats()
    {
        const float Hips = 0.2f;
        var bench = App.Scenes.Root.Tree().Single(node => node.Name == "Bench" && node.Position.X < ShopPlan.Left + 0.1f);
        // Cushions are placed along the bench's own X axis, so they are turned into world Z to
        // compare with the seats. Once they are sorted, checking neighbours is enough to cover
        // every pair.
        var cushions = DiningArea.BenchCushions.Select(cushion => bench.ToWorld(new Vector3(cushion.Along, 0, 0)).Z).Order().ToList();
        var seats = ShopPlan.Tables.SelectMany(table => table.Seats).Where(seat => seat.IsOnBench).Select(seat => seat.Place.Position.Z);

        Assert.All(cushions.Zip(cushions.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Seating.CushionWidth,
            $"the cushions at {pair.First:0.00} and {pair.Second:0.00} pass through each other"));
        Assert.All(cushions, cushion => Assert.All(seats, seat => Assert.True(MathF.Abs(cushion - seat) >= Seating.CushionWidth / 2 + Hips,
            $"the cushion at {cushion:0.00} is under the customer on the seat at {seat:0.00}")));
    }

    /// <summary>Seen from the aisle, the gap at the end of the front counter opens on the dining room, with nothing standing in it.</summary>
    [Fact]
    public void The_way_out_from_behind_the_counter_runs_straight_on_from_the_end_of_the_aisle()
    {
        var map = WalkMap.Survey(Grounds, StopsThePlayer);
        var aisle = new Vector3(-4, 0, ShopPlan.BackCounter.Min.Z - 0.5f);
        var diningRoom = aisle with { Z = ShopPlan.FrontCounter.Min.Z - 0.45f };
        // Dividing by 20 over 21 points includes both ends of the way.
        var way = Enumerable.Range(0, 21).Select(i => Vector3.Lerp(aisle, diningRoom, i / 20f));
        Assert.All(way, place => Assert.True(map.ClearanceAt(place) >= PlayerRig.Radius, $"The way out is narrow at {place}."));
    }

    [Fact]
    public void Whatever_falls_anywhere_lands_within_reach()
    {
        // The grid leaves out the rooms' edges: a side 1 m long gives 14 whole steps, so points
        // run from 0.07 to 0.91. Starts over the bin's opening or already inside something solid
        // are skipped. A ray that hits nothing yields its own start, just under the ceiling.
        const float Step = 0.07f, Reach = 1, Overhead = 1.8f, BinOpening = 0.5f;
        var map = WalkMap.Survey(Grounds, StopsThePlayer);
        var inside = new Collider[1];
        Bounds[] rooms = [ShopPlan.DiningRoom.Enclosing(ShopPlan.BackCounter), ShopPlan.Stockroom, ShopPlan.SnackKitchen, ShopPlan.Yard];
        var landings =
            from room in rooms
            from x in Enumerable.Range(1, (int)(room.Size.X / Step) - 1)
            from z in Enumerable.Range(1, (int)(room.Size.Z / Step) - 1)
            let start = room.Min + new Vector3(x * Step, ShopPlan.Ceiling - 0.1f, z * Step)
            where (start - ShopPlan.BigBin).Flat().Length() > BinOpening
            where App.Physics.FindInSphere(start, 0.03f, inside, StopsThePlayer) == 0
            select App.Physics.CastRay(start, -Vector3.UnitY, ShopPlan.Ceiling, StopsThePlayer)?.Point ?? start;

        Assert.All(landings, point => Assert.True(point.Y < Overhead && CanStandNear(point)));

        // Tries 16 directions on six rings, 0 to 1 m out in steps of 0.2. For i = 37 the whole
        // division gives ring 2, so 0.4 m, and 832.5 degrees comes round to 112.5. Requiring Z
        // above 0 rules out standing in the street.
        bool CanStandNear(Vector3 point) => Enumerable.Range(0, 16 * 6)
            .Select(i => point + Rotations.Euler(0, i * 22.5f, 0).Rotate(Vector3.UnitZ) * Reach * (i / 16) / 5)
            .Any(place => Grounds.Contains(place.Flat()) && place.Z > 0 && map.ClearanceAt(place) >= PlayerRig.Radius);
    }

    [Fact]
    public void A_package_fits_on_every_shelf_spot() => Assert.All(ShopPlan.ShelfSpots, spot =>
    {
        var half = new Vector3(0.42f, 0.3f, 0.32f) / 2;
        // The centre sits 0.16 above the spot, half the package's height plus 1 cm, so that the
        // shelf it rests on does not count as an overlap. The ray then proves that the shelf's
        // surface is at the spot's height.
        var middle = spot.Position + Vector3.UnitY * (half.Y + 0.01f);
        Assert.Equal(0, App.Physics.FindInBox(middle, half, Rotations.Euler(spot.Angles), new Collider[1], Layer.All));
        Assert.Equal(spot.Position.Y, App.Physics.CastRay(middle, -Vector3.UnitY, 1)!.Value.Point.Y, 0.001f);
    });

    [Fact]
    public void The_front_door_swings_out_for_a_customer_but_not_for_passers_by()
    {
        var hinge = FrontDoor.Hinges[0];
        var walker = App.Scenes.Root.Instantiate(root => root.Child("Walker", ShopPlan.FrontDoor with { Z = -0.8f }));
        walker.Layer = Layer.Character;
        walker.Add(new CapsuleCollider { Radius = CustomerRadius, Height = 1.7f, Centre = Vector3.UnitY * 0.85f });

        play.Seconds(1);
        // Right has length 1, so a Z below -0.9 means the leaf has turned more than about 64
        // degrees from the X axis towards the street.
        Assert.True(hinge.Right.Z < -0.9f);

        // The walker now stands farther off, in front of the same door, which has to swing all the
        // way back to its exact rest.
        walker.Position = Outside;
        play.Seconds(2);
        Assert.Equal(Quaternion.Identity, hinge.LocalRotation);
    }

    /// <summary>
    /// The door's glass hardly shows, so whatever is seen in it must hang from something: every piece of what stands within the
    /// glass, taken with what touches it, reaches the door's frame above or below.
    /// </summary>
    [Fact]
    public void Nothing_floats_in_the_front_door_s_glass()
    {
        var corners = FrontDoor.Hinges[0].FindAll<MeshRenderer>().SelectMany(leaf => leaf.Model.Parts.ToArray().SelectMany(part =>
            part.Mesh.Indices.Chunk(3).Select(triangle => triangle.Select(index => part.Mesh.Vertices[index]).ToArray()))).ToList();
        // Vertex alpha tells glass from solid parts, judged by each triangle's first corner.
        var glass = corners.Where(triangle => triangle[0].Colour.W < 128).SelectMany(triangle => triangle)
            .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Enclosing(corner.Position));

        // Heights spanned by the solid things over the middle of the glass, clear of its sides; the frame's bars run across it.
        var spans = corners.Where(triangle => triangle[0].Colour.W > 128)
            .Select(triangle => (Middle: triangle.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position / 3), Corners: triangle))
            .Where(triangle => Math.Abs(triangle.Middle.X - glass.Centre.X) < glass.Size.X * 0.35f
                && triangle.Middle.Y > glass.Min.Y && triangle.Middle.Y < glass.Max.Y)
            .Select(triangle => (From: triangle.Corners.Min(corner => corner.Position.Y), To: triangle.Corners.Max(corner => corner.Position.Y)))
            .OrderBy(span => span.From).ToList();
        var pieces = new List<(float From, float To)>();
        foreach (var span in spans)
        {
            // Spans arrive sorted by their lower end, so one pass joins them. Spans 0.90 to 1.00,
            // 1.00 to 1.20 and 1.50 to 1.60 become two pieces, 0.90 to 1.20 and 1.50 to 1.60; in
            // glass from 0.80 to 2.00 both would fail. The maximum matters when a span ends below
            // the piece it joins, and the millimetre absorbs rounding where edges meet.
            if (pieces.Count > 0 && span.From <= pieces[^1].To + 0.001f) pieces[^1] = (pieces[^1].From, Math.Max(pieces[^1].To, span.To));
            else pieces.Add(span);
        }
        Assert.All(pieces, piece => Assert.True(piece.From < glass.Min.Y || piece.To > glass.Max.Y,
            $"something from {piece.From:0.00} to {piece.To:0.00} m stands free in the glass, {glass.Min.Y:0.00} to {glass.Max.Y:0.00} m"));
    }
}
