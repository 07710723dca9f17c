namespace PearlLane.Platform.Ui;

/// <summary>Fades, locks or lets the pointer through everything on and under its node.</summary>
public sealed class Group : UiPart
{
    /// <summary>At zero nothing is drawn, but the group still takes the pointer unless <see cref="BlocksPointer"/> is off.</summary>
    public float Alpha { get; set => Set(ref field, value); } = 1;

    /// <summary>It keeps its own alpha under a group that is see-through, until that is faded out altogether.</summary>
    public bool StaysSolid { get; init; }

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Seen and usable, or neither.</summary>
    public void SetShown(bool isShown) => (Alpha, Interactable, BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);
}
