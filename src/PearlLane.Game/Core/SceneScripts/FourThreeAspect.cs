using System.Drawing;

namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Keeps the view of its node's camera in the shape 4:3, between black bars.</summary>
public sealed class FourThreeAspect : Component
{
    private const float Aspect = 4f / 3;

    // The window may change its shape at any time, and does as the settings are applied at the start.
    protected override void OnUpdate()
    {
        var x = App.Display.Size.X / App.Display.Size.Y / Aspect;
        Node.Get<Camera>().Viewport = x < 1 ? new RectangleF(0, (1 - x) / 2, 1, x) : new RectangleF((1 - 1 / x) / 2, 0, 1 / x, 1);
    }
}
