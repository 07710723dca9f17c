namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Steps a control aside while it, or another control under the same thumb, lies over one of the screens at hand and no finger is on
/// it, so that the label under it reads; the control still works. The controls of one thumb step aside as one set, so that the set
/// reads as stepping aside rather than as some controls gone wrong. What is left is the control's ring and its sign, both faint, so that
/// it is still known at a glance for what it is while the label under it reads through; its ground and its caption, whose words would
/// muddle the label's, go altogether. Thin ink edges come up along the ring, by which the ring, white like the signs inside their ink
/// rims, reads on a pale prop as on a dark one. The ring is faded apart, as the rim stays solid under the see-through layer. At the
/// arcade cabinet the controls are the game's pad, and stay.
/// </summary>
internal sealed class MakingWay(Group ground, Group rim, Group edges, Group[] marks, MakingWay.Thumb thumb, Label? caption = null)
{
    /// <summary>A thin line across a label, that still reads; enough to find the control by.</summary>
    public const float FaintRing = 0.5f;

    /// <summary>As drawn: the sign reads as the control's, and the label under it through it.</summary>
    public const float FaintSign = 0.5f;

    /// <summary>As drawn, the ink edges of the ring of a control that has made way.</summary>
    public const float InkEdges = 0.8f;

    /// <summary>The ground thins to next to nothing, but not to nothing, which would leave the ring on it undrawn too.</summary>
    private const float ThinnestGround = 0.02f;

    public const float FadesASecond = 4;

    private float clearness = 1;

    /// <summary>Once a frame while the control is on show; one that is not comes back whole.</summary>
    public void Step(bool isShown, bool isHeld)
    {
        var isInTheWay = thumb.Tell(isShown && thumb.Screens.AreUnder(ground.Box)) && isShown && !isHeld && !CabinetControls.IsPlaying;
        clearness = isShown ? Scalar.MoveTowards(clearness, isInTheWay ? 0 : 1, FadesASecond * Clock.RealDelta) : 1;
        if (isShown) ground.Alpha = Math.Max(clearness, ThinnestGround);

        // The signs and the edges hang on the rim, so they are drawn at its alpha times their own.
        rim.Alpha = float.Lerp(FaintRing, 1, clearness);
        foreach (var mark in marks) mark.Alpha = float.Lerp(FaintSign, 1, clearness) / rim.Alpha;
        edges.Alpha = (1 - clearness) * InkEdges / rim.Alpha;

        // A caption half faded is grey on whatever lies under it, so it goes, and comes back, all at once.
        caption?.Alpha = clearness < 1 ? 0 : 1;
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
