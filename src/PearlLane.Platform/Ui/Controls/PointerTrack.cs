namespace PearlLane.Platform.Ui.Controls;

/// <summary>Follows one mouse or finger over the controls: what it is over, what it has pressed and whether that became a drag.</summary>
internal sealed class PointerTrack
{
    /// <summary>In canvas units: a press that travels farther inside a scroll view is a scroll.</summary>
    private const float DragThreshold = 14;
    private const float StillPixels = 4;

    private Control? hovered;
    private Control? pressed;
    private Vector2 position;
    private Vector2 pressedAt;

    public void Move(Vector2 to, Box? over)
    {
        var control = over?.Node.FindAbove<Control>();
        if (control != hovered)
        {
            hovered?.IsHovered = false;
            Tell(hovered, static listener => listener.OnPointerExit());
            hovered = control;
            hovered?.IsHovered = true;
            Tell(hovered, static listener => listener.OnPointerEnter());
        }

        var from = position;
        position = to;
        if (pressed is not null && to != from) Drag(from);
    }

    public void Press()
    {
        LetGo();
        (pressed, pressedAt) = (hovered, position);
        pressed?.IsPressed = true;
        Tell(pressed, static listener => listener.OnPointerDown());
        if (pressed is not null) Drag(position);
    }

    public void Release()
    {
        // A button that shrinks under a press on its rim has not been left.
        var clicked = pressed == hovered || Vector2.Distance(position, pressedAt) <= StillPixels ? pressed : null;
        LetGo();
        if (clicked is { AcceptsInput: true }) clicked.Call(static control => ((Control)control).Click());
    }

    /// <summary>The pointer is gone: a finger was lifted, or the cursor was locked.</summary>
    public void Leave()
    {
        LetGo();
        Move(position, null);
    }

    private void Drag(Vector2 from)
    {
        if (!pressed!.KeepsDrag && pressed.Node.FindAbove<ScrollView>() is { } view
            && Math.Abs(view.Box.FromScreen(position).Y - view.Box.FromScreen(pressedAt).Y) > DragThreshold)
        {
            LetGo();
            pressed = view;
        }

        if (!pressed.AcceptsInput) return;
        var point = pressed.Box.FromScreen(position);
        pressed.Drag(point, point - pressed.Box.FromScreen(from));
    }

    private void LetGo()
    {
        var held = pressed;
        pressed = null;
        held?.IsPressed = false;
        Tell(held, static listener => listener.OnPointerUp());
    }

    private static void Tell(Control? control, Action<IPointerListener> news)
    {
        if (control is null) return;
        var parts = control.Node.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is IPointerListener listener && parts[i].IsRunning) news(listener);
        }
    }
}
