namespace PearlLane.Content.Tutorials;

/// <summary>Keeps its box against the edge of a button, which moves on the window for as long as the camera glides.</summary>
/// <param name="outwards">From the button to the hint, with y up.</param>
public sealed class ButtonHint(Button button, Box edge, Vector2 outwards) : Component
{
    public Button Button => button;

    protected override void OnLateUpdate()
    {
        var box = Box.Of(Node);
        Node.LocalPosition = new Vector3(box.Canvas!.Box.ScreenToLocal(edge.ScreenCentre) + outwards * box.Size / 2, 0);
    }
}
