namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Fades a control while it lies over one of the screens at hand and no finger is on it, so that the label under it reads; the control
/// still works. Its ground and its rim are faded apart, as the rim stays solid under the see-through layer.
/// </summary>
internal sealed class MakingWay(Group ground, Group rim, ScreensAtHand screens)
{
    /// <summary>Enough to find it by, and to read what is under it.</summary>
    private const float MadeWay = 0.25f;

    private const float FadesASecond = 4;

    private float clearness = 1;

    /// <summary>Once a frame while the control is on show; one that is not comes back whole.</summary>
    public void Step(bool isShown, bool isHeld)
    {
        var isInTheWay = isShown && !isHeld && screens.AreUnder(ground.Box);
        clearness = isShown ? Scalar.MoveTowards(clearness, isInTheWay ? MadeWay : 1, FadesASecond * Clock.RealDelta) : 1;
        if (isShown) ground.Alpha = clearness;
        rim.Alpha = clearness;
    }
}
