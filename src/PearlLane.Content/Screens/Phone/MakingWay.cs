namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Fades a control while it, or another control under the same thumb, lies over one of the screens at hand and no finger is on it, so
/// that the label under it reads; the control still works. The controls of one thumb fade as one set, so that the set reads as stepping
/// aside rather than as some controls gone wrong. Its ground and its rim are faded apart, as the rim stays solid under the see-through
/// layer. A caption fades out altogether: a faint one over a label would muddle both.
/// </summary>
internal sealed class MakingWay(Group ground, Group rim, MakingWay.Thumb thumb, Label? caption = null)
{
    /// <summary>Enough to find it by, and to read what is under it.</summary>
    private const float MadeWay = 0.25f;

    private const float FadesASecond = 4;

    private float clearness = 1;

    /// <summary>Once a frame while the control is on show; one that is not comes back whole.</summary>
    public void Step(bool isShown, bool isHeld)
    {
        var isInTheWay = thumb.Tell(isShown && thumb.Screens.AreUnder(ground.Box)) && isShown && !isHeld;
        clearness = isShown ? Scalar.MoveTowards(clearness, isInTheWay ? MadeWay : 1, FadesASecond * Clock.RealDelta) : 1;
        if (isShown) ground.Alpha = clearness;
        rim.Alpha = clearness;
        caption?.Alpha = (clearness - MadeWay) / (1 - MadeWay);
    }

    /// <summary>The controls under one thumb. Whether any of them lay over a screen at hand is known a frame late, which no eye sees.</summary>
    internal sealed class Thumb(ScreensAtHand screens)
    {
        private long frame = -1;
        private bool isAnyInTheWay, wasAnyInTheWay;

        public ScreensAtHand Screens => screens;

        /// <summary>Tells whether one of the controls lies over a screen at hand; returns whether any did in the frame before.</summary>
        public bool Tell(bool isInTheWay)
        {
            if (frame != Clock.Frame) (frame, wasAnyInTheWay, isAnyInTheWay) = (Clock.Frame, isAnyInTheWay, false);
            isAnyInTheWay |= isInTheWay;
            return wasAnyInTheWay;
        }
    }
}
