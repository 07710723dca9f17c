namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Steps a control aside while it, or another control under the same thumb, lies over one of the screens at hand and no finger is on
/// it, so that the label under it reads; the control still works. The controls of one thumb step aside as one set, so that the set
/// reads as stepping aside rather than as some controls gone wrong. What is left is a button still, only see-through: a thin ground of
/// its own colour, its ring, and its sign nearly whole, so that it is known at a glance for what it is while the label under it reads
/// through the ground. Its caption stays as it was, solid on its own plate, which reads over a label as over any ground, so that the
/// captions do not come and go as the controls step aside and back. Thin ink edges come up along the ring, by which the ring, white
/// like the signs inside their ink rims, reads on a pale prop as on a dark one. The ring is faded apart, as the rim stays solid under
/// the see-through layer. At the arcade cabinet the controls are the game's pad, and stay.
/// </summary>
internal sealed class MakingWay(Group ground, Group rim, Group edges, Group[] marks, MakingWay.Thumb thumb, Label? caption = null)
{
    /// <summary>As drawn, the ground of a control that is not in the way: its colour, with only a hint of the room through it.</summary>
    public const float SolidGround = 0.95f;

    /// <summary>As drawn: a tint of the button's colour over the label, that still reads through it; with it the ring reads as a button's.</summary>
    public const float SoftGround = 0.35f;

    /// <summary>A line across a label, that still reads; the edge of the tinted ground.</summary>
    public const float FaintRing = 0.7f;

    /// <summary>As drawn: the sign reads as the control's at a glance; thin strokes of the label under it still show between its own.</summary>
    public const float FaintSign = 0.85f;

    /// <summary>As drawn, the ink edges of the ring of a control that has made way.</summary>
    public const float InkEdges = 0.6f;

    public const float FadesASecond = 4;

    private float clearness = 1;

    /// <summary>Once a frame while the control is on show; one that is not comes back whole.</summary>
    public void Step(bool isShown, bool isHeld)
    {
        var isInTheWay = thumb.Tell(isShown && thumb.Screens.AreUnder(ground.Box)) && isShown && !isHeld && !CabinetControls.IsPlaying;
        clearness = isShown ? Scalar.MoveTowards(clearness, isInTheWay ? 0 : 1, FadesASecond * Clock.RealDelta) : 1;
        if (isShown) ground.Alpha = float.Lerp(SoftGround / SolidGround, 1, clearness);

        // The signs and the edges hang on the rim, so they are drawn at its alpha times their own.
        rim.Alpha = float.Lerp(FaintRing, 1, clearness);
        foreach (var mark in marks) mark.Alpha = float.Lerp(FaintSign, 1, clearness) / rim.Alpha;
        edges.Alpha = (1 - clearness) * InkEdges / rim.Alpha;

        // A caption half faded would be grey on whatever lies under it: it stands solid on its plate, which shows only with a text.
        caption?.Node.Parent!.Get<Group>().Alpha = caption.Text.Length > 0 ? 1 : 0;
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
