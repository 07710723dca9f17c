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
    public const float UrnsX = -0.65f;
    public const float DispensersX = 0.85f;
    public const float IceX = 1.85f;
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
    public static readonly Vector3 BigBin = new(-3.2f, 0, 16.2f);
    public static readonly Vector3 DeliverySpot = new(-2.0f, 0, 11.2f);

    /// <summary>Against the left wall, facing right.</summary>
    public static readonly Vector3 Arcade = new(-4.1f, 0, 5.0f);

    /// <summary>The waiting line, from the register to the door.</summary>
    public static readonly Vector3[] QueueMarks = [.. Enumerable.Range(0, 6).Select(place => new Vector3(RegisterX, 0, 5.95f - place * 0.85f))];

    public static readonly Vector3[] Tables =
    [
        new(-3.2f, 0, 0.95f), new(-3.2f, 0, 2.3f), new(-3.2f, 0, 3.65f),
        new(1.1f, 0, 1.1f), new(1.1f, 0, 2.7f), new(1.1f, 0, 4.3f), new(3.4f, 0, 2.3f), new(3.4f, 0, 3.9f),
    ];

    /// <summary>Against the right wall, facing left.</summary>
    public static readonly Vector3[] TrayStations = [new(4.22f, 0, 0.7f), new(4.22f, 0, 5.5f)];

    private static Bounds Area(float left, float front, float right, float back, float height) =>
        new(new Vector3(left, 0, front), new Vector3(right, height, back));
}
