/*
 * Turns the click a control receives into a public event.
 */
namespace PearlLane.Platform.Ui.Controls;

public sealed class Button : Control
{
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}
