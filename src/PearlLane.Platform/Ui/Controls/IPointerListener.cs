namespace PearlLane.Platform.Ui.Controls;

/// <summary>Told about the pointer when it shares a node with a <see cref="Control"/>, even with one that is locked.</summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    void OnPointerUp() { }
}
