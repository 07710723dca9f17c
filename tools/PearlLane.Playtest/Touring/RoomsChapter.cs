namespace PearlLane.Playtest.Touring;

public static class RoomsChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.Seconds(3);
        tour.Picture("dining-room", new(-1.6f, 1.55f, 7.6f), new(0.5f, 1.1f, 0));
        tour.Picture("counter", new(1.5f, 1.55f, 3), new(0, 1.3f, 9));
    }
}
