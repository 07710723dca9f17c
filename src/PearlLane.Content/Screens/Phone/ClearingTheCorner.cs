namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// The pause button makes way for a label or a screen at hand that it lies over, as the controls under the thumbs do, and still works:
/// its white ground thins to a tint and its ink sign fades out, and a ring and sign in the white and ink of those controls come up in
/// its place, which read on a pale prop as on a dark one.
/// </summary>
internal sealed class ClearingTheCorner(Image face, Image glyph, Group ring, Group edges, Image sign) : Component
{
    private ScreensAtHand? screens;

    private float clearness = 1;

    protected override void OnStart()
    {
        screens = App.Scenes.FindAll<ScreensAtHand>().SingleOrDefault();
        (sign.Alpha, edges.Alpha) = (MakingWay.FaintSign / MakingWay.FaintRing, MakingWay.InkEdges / MakingWay.FaintRing);
    }

    protected override void OnLateUpdate()
    {
        var isInTheWay = screens?.AreUnder(face.Box) == true && !CabinetControls.IsPlaying;
        clearness = Scalar.MoveTowards(clearness, isInTheWay ? 0 : 1, MakingWay.FadesASecond * Clock.RealDelta);
        (face.Alpha, glyph.Alpha, ring.Alpha) = (float.Lerp(MakingWay.SoftGround, 1, clearness), clearness, (1 - clearness) * MakingWay.FaintRing);
    }
}
