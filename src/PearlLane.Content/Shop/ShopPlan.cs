namespace PearlLane.Content.Shop;

/// <summary>
/// Where things stand, in metres. The origin is on the floor at the middle of the inside of the front wall; x runs to the right and
/// z to the back as seen from the street.
/// </summary>
public static class ShopPlan
{
    public const float Left = -4.5f;
    public const float Right = 4.5f;
    public const float Back = 13.5f;
    public const float Ceiling = 3.2f;
    public const float WallThickness = 0.15f;
    public const float WorktopHeight = 0.9f;
    public const float TableHeight = 0.72f;
    public const float SeatHeight = 0.44f;
    public const float DoorWidth = 0.95f;
    public const float EntranceWidth = 1.1f;
    public const float DoorHeight = 2.1f;

    public static readonly Bounds DiningRoom = Area(Left, 0, Right, 6.4f, Ceiling);
    public static readonly Bounds Stockroom = Area(Left, 9.55f, -0.075f, Back, Ceiling);
    public static readonly Bounds SnackKitchen = Area(0.075f, 9.55f, Right, Back, Ceiling);
    public static readonly Bounds Yard = Area(Left, Back + WallThickness, 1.5f, 17, 2.4f);
    public static readonly Bounds Pavement = Area(-22, -3.2f, 22, -WallThickness, 0);

    /// <summary>Customers stand on its low-z side. The gap at its left end leads from the aisle to the dining room.</summary>
    public static readonly Bounds FrontCounter = Area(-3.3f, 6.4f, Right, 7.1f, WorktopHeight);

    /// <summary>The drink line, used from its low-z side. The stockroom's doorway is at its left end.</summary>
    public static readonly Bounds BackCounter = Area(-3.15f, 8.7f, Right, 9.4f, WorktopHeight);

    // The middle of each station of the drink line, along x. The fridge stands on the worktop; the ice bin and the tubs sit on it.
    public const float CupsX = -2.85f;
    public const float FridgeX = -2.05f;
    public const float SyrupsX = -1.54f;
    public const float UrnsX = -0.62f;
    public const float DispensersX = 0.85f;
    public const float ScoopX = 1.52f;
    public const float IceX = 1.85f;
    public const float LadleX = 2.17f;
    public const float TubsX = 2.95f;
    public const float SealerX = 4.15f;

    // And along the front counter.
    public const float ComputerX = -2.6f;
    public const float RegisterX = -0.8f;
    public const float ServeZoneX = 0.55f;
    public const float StrawsX = 1.2f;
    public const float RadioX = 3.7f;

    public static readonly Vector3 FrontDoor = new(-0.8f, 0, 0);
    public static readonly Vector3 BackDoor = new(-1.3f, 0, Back);
    public static readonly Vector3 StockroomDoor = new(-3.85f, 0, 9.475f);
    public static readonly Vector3 KitchenDoor = new(0, 0, 10.4f);
    public static readonly Vector3 PlayerStart = new(-1.6f, 0, 7.9f);
    public static readonly Vector3 TrashCan = new(4.2f, 0, 7.9f);
    public static readonly Vector3 BigBin = new(-3.2f, 0, 16.42f);
    public static readonly Vector3 DeliverySpot = new(-2.0f, 0, 11.2f);

    /// <summary>Close to the counter and beside the register, which leaves both the aisle and the register's screen free.</summary>
    public static readonly Place Cashier = new(new(RegisterX + 0.62f, 0, FrontCounter.Max.Z + 0.24f), 200);

    /// <summary>Against the left wall, facing right.</summary>
    public static readonly Vector3 Arcade = new(-4.1f, 0, 5.25f);

    /// <summary>
    /// The waiting line, from the register to the door. The next in line waits well back from the one at the register, leaving a
    /// lane for whoever has been served to walk off through, and a step to the side, towards the serve spot, so that from the
    /// register the next face shows beside the one being served rather than over it. From there it zigzags an arm's length apart,
    /// each a step aside from the one in front, so that seen along the line from the counter or the door each stands out as a figure
    /// of their own rather than merging into the one ahead or the one in front of that.
    /// </summary>
    public static readonly Vector3[] QueueMarks =
        [.. new[] { 0, 0.55f, 0, 0.4f, -0.1f, 0.35f }.Select((aside, place) => new Vector3(RegisterX + aside, 0, QueueMark(place)))];

    /// <summary>Three along the bench of the left wall, three in the middle of the room and two along the right wall.</summary>
    public static readonly TablePlan[] Tables =
    [
        new(new(-3.6f, 0, 0.85f), 90, HasBench: true), new(new(-3.6f, 0, 2.35f), 90, HasBench: true),
        new(new(-3.6f, 0, 3.85f), 90, HasBench: true),
        new(new(1.55f, 0, 1.2f), 90), new(new(1.55f, 0, 2.85f), 90), new(new(1.55f, 0, 4.5f), 90),
        new(new(4.0f, 0, 2.15f), 0), new(new(4.0f, 0, 4.05f), 0),
    ];

    /// <summary>Against the right wall, facing left.</summary>
    public static readonly Vector3[] TrayStations = [new(4.22f, 0, 0.7f), new(4.22f, 0, 5.5f)];

    /// <summary>On open floor in the dining room, clear of the queue and of the chairs. The save knows them by their order.</summary>
    public static readonly Vector3[] DirtySpots =
    [
        new(-2.0f, 0, 1.5f), new(-1.95f, 0, 3.1f), new(-2.3f, 0, 4.8f), new(0.15f, 0, 2.0f),
        new(0.15f, 0, 3.7f), new(3.0f, 0, 1.5f), new(3.0f, 0, 3.3f), new(2.7f, 0, 5.5f),
    ];

    /// <summary>The two racks of the stockroom, each with its back to a wall.</summary>
    public static readonly Place[] Racks = [new(new(Left + 0.25f, 0, 12.1f), 90), new(new(-3.1f, 0, Back - 0.25f), 180)];

    /// <summary>The heights of the shelves that take packages.</summary>
    public static readonly float[] RackShelves = [1.2f, 0.7f];

    /// <summary>Where a package stands on a rack: the middle of its underside, facing the room.</summary>
    public static readonly Place[] ShelfSpots =
    [
        .. from rack in Racks
           from height in RackShelves
           from along in new[] { 0.56f, 0, -0.56f }
           select rack.Offset(along, height, 0.04f),
    ];

    /// <summary>At the foot of the wall under the broom's clip, just inside the stockroom, facing the room.</summary>
    public static readonly Place Broom = new(new(-2.85f, 0, Stockroom.Min.Z), 0);

    // The bare steel worktop kept for each station of the snack kitchen. The first three are used from their low-z side, under the
    // hood; the last two from their low-x side.
    public static readonly Bounds GrillSpan = Area(0.25f, 12.8f, 1.35f, Back, WorktopHeight);
    public static readonly Bounds DressingSpan = Area(1.35f, 12.8f, 2.7f, Back, WorktopHeight);
    public static readonly Bounds FryerSpan = Area(2.7f, 12.8f, 3.8f, Back, WorktopHeight);
    public static readonly Bounds IceCreamSpan = Area(3.8f, 11.4f, Right, 12.6f, WorktopHeight);
    public static readonly Bounds SodaSpan = Area(3.8f, 10.25f, Right, 11.4f, WorktopHeight);

    private static Bounds Area(float left, float front, float right, float back, float height) =>
        new(new Vector3(left, 0, front), new Vector3(right, height, back));

    private static float QueueMark(int place) => place == 0 ? 5.95f : 4.7f - (place - 1) * 0.92f;
}
