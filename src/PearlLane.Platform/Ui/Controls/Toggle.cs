namespace PearlLane.Platform.Ui.Controls;

public sealed class Toggle : Control
{
    /// <summary>The player flipped it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public required Node Mark { get; init; }

    public bool IsOn
    {
        get => Mark.IsActive;
        set => Mark.SetActive(value);
    }

    internal override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
