using PearlLane.Platform.Input;
using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>The canvases that are switched on, and the pointers that move over them.</summary>
public sealed class UiState : IPointerReceiver
{
    private readonly List<ScreenCanvas> screenCanvases = [];
    private readonly List<WorldCanvas> worldCanvases = [];
    private readonly Dictionary<int, PointerTrack> tracks = [];

    public IReadOnlyList<WorldCanvas> WorldCanvases => worldCanvases;

    /// <summary>Paints every screen canvas in the window's pixels.</summary>
    public void PaintScreen(SKCanvas target)
    {
        foreach (var canvas in screenCanvases) canvas.Paint(target);
    }

    /// <summary>The box that a press at a pixel would land on: the screen's before the world's, and there the nearest.</summary>
    public Box? BoxAt(Vector2 pixel)
    {
        for (var i = screenCanvases.Count - 1; i >= 0; i--)
        {
            if (screenCanvases[i].BoxAt(pixel) is { } box) return box;
        }

        (Box? Box, float Distance) nearest = (null, float.MaxValue);
        foreach (var canvas in worldCanvases)
        {
            if (canvas.BoxAt(pixel) is { } box && canvas.DistanceFromCamera < nearest.Distance) nearest = (box, canvas.DistanceFromCamera);
        }
        return nearest.Box;
    }

    /// <summary>The controls that are seen and that a press on their middle would work. It walks the scene: not for every frame.</summary>
    public IEnumerable<Control> Clickable() => App.Scenes.FindAll<Control>().Where(control =>
        control.AcceptsInput && control.Box.IsSeen && control.Box.ScreenCentre is var pixel
        && SKRect.Create(App.Display.Size.X, App.Display.Size.Y).Contains(pixel.X, pixel.Y)
        && BoxAt(pixel)?.Node.FindAbove<Control>() == control);

    /// <summary>The pixel at which to press the clickable control on a node of this name, if there is one.</summary>
    public Vector2? PointOf(string name) => Clickable().FirstOrDefault(control => control.Node.Name == name)?.Box.ScreenCentre;

    bool IPointerReceiver.Receive(PointerEvent pointer)
    {
        if (!tracks.TryGetValue(pointer.Id, out var track)) tracks[pointer.Id] = track = new PointerTrack();
        var over = BoxAt(pointer.Position);
        track.Move(pointer.Position, over);

        if (pointer.Phase == PointerPhase.Pressed) track.Press();
        if (pointer.Phase == PointerPhase.Released) track.Release();
        if (pointer.Phase == PointerPhase.Cancelled || pointer is { Phase: PointerPhase.Released, Id: not PointerEvent.Mouse })
        {
            track.Leave();
            tracks.Remove(pointer.Id);
        }
        return over is not null;
    }

    void IPointerReceiver.Scroll(Vector2 position, float notches)
    {
        if (BoxAt(position)?.Node.FindAbove<ScrollView>() is { AcceptsInput: true } view) view.Turn(notches);
    }

    /// <summary>Screens open, close and move under a mouse that lies still.</summary>
    internal void Step()
    {
        if (!tracks.TryGetValue(PointerEvent.Mouse, out var mouse)) return;
        if (App.Input.Cursor == CursorMode.Locked) mouse.Leave();
        else mouse.Move(App.Input.MousePosition, BoxAt(App.Input.MousePosition));
    }

    internal void Add(ScreenCanvas canvas) =>
        screenCanvases.Insert(screenCanvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Add(WorldCanvas canvas) => worldCanvases.Add(canvas);

    internal void Remove(ScreenCanvas canvas) => screenCanvases.Remove(canvas);

    internal void Remove(WorldCanvas canvas) => worldCanvases.Remove(canvas);
}
