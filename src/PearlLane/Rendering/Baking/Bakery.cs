namespace PearlLane.Rendering.Baking;

/// <summary>Keeps the last few bakes, so that a scene loaded again has its light at once. Only one is ever at work.</summary>
public sealed class Bakery(LightStore? store)
{
    private const int BakesKept = 3;

    private readonly List<Bake> bakes = [];

    public Bake FindOrStart(BakeInput input)
    {
        var fingerprint = input.Fingerprint();
        if (bakes.Find(known => known.Fingerprint == fingerprint) is { } same) return same;

        if (bakes is [.., { IsFinished: false } unwanted] && bakes.Remove(unwanted)) unwanted.Cancel();
        if (bakes.Count == BakesKept) bakes.RemoveAt(0);
        bakes.Add(new Bake(input, fingerprint, store));
        return bakes[^1];
    }
}
