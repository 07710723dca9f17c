/*
 * Pictures the rooms, the yard and the street from fixed viewpoints in a single play. The table
 * holds each picture's name, where the camera stands and the point it looks at, so a new view
 * needs only a new row.
 */
namespace PearlLane.Playtest.Touring;

public static class RoomsChapter
{
    /// <summary>
    /// Standing eye height in metres, shared by the views except the storefront, which is seen from
    /// 1.7.
    /// </summary>
    private const float Eye = 1.55f;

    private static readonly (string Name, Vector3 From, Vector3 Towards)[] Views =
    [
        ("dining-room", new(2.0f, Eye, 7.3f), new(-0.6f, 1.2f, 0)),
        ("counter", new(-0.2f, Eye, 2.6f), new(0.7f, 1.45f, 9)),
        ("bench", new(0.2f, Eye, 4.8f), new(-4.5f, 1.3f, 2)),
        ("window-seats", new(-1.2f, Eye, 1.8f), new(4.5f, 1.3f, 4.4f)),
        ("aisle", new(-3.7f, Eye, 7.6f), new(2, 1.45f, 8.7f)),
        ("way-out", new(-1.2f, Eye, 7.9f), new(-4.2f, 0.8f, 6.3f)),
        ("menu-board", new(0.7f, Eye, 7.4f), new(0.7f, 2, 9.4f)),
        ("stockroom", new(-0.6f, Eye, 10.3f), new(-3.4f, 1.1f, 12.6f)),
        ("stockroom-doors", new(-3.5f, Eye, 12.5f), new(-0.8f, 1.2f, 10.4f)),
        ("snack-kitchen", new(0.4f, Eye, 10.5f), new(3.6f, 1.3f, 12.2f)),
        ("yard", new(-2.5f, Eye, 14.3f), new(0.8f, 1.7f, 16.4f)),
        ("street", new(1.05f, Eye, 0.8f), new(1.5f, 1.7f, -10)),
        ("storefront", new(-3.5f, 1.7f, -8), new(0.3f, 2.4f, 0)),
    ];

    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        // Lets the scene run before the first picture; the views then follow with no play between
        // them.
        play.Seconds(3);
        foreach (var (name, from, towards) in Views) tour.Picture(name, from, towards);
    }
}
