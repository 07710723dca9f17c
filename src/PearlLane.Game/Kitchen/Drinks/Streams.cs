namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>How the stream under a tap comes and goes. It falls along its node's z axis.</summary>
internal static class Streams
{
    private const float SecondsToFall = 0.1f;
    private const float SecondsToThin = 0.2f;

    public static void Start(Node stream)
    {
        stream.LocalScale = new Vector3(1, 1, 0);
        stream.SetActive(true).ScaleTo(Vector3.One, SecondsToFall);
    }

    public static void Stop(Node stream) => stream.ScaleTo(Vector3.UnitZ, SecondsToThin).Then(() => stream.SetActive(false));
}
