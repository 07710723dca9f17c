/*
 * Subscribes once to the escape action on a node kept across scene loads, and checks for mobile at
 * each press.
 */
using PearlLane.Game.Core;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Frontend;

/// <summary>A phone's back button quits at once, from any scene.</summary>
public sealed class BackButtonQuitManager : Component
{
    public required InputAction Action_Escape { get; init; }

    protected override void OnCreate()
    {
        App.Scenes.KeepAcrossLoads(Node);
        Action_Escape.Performed += OnEscape;
    }

    /// <summary>
    /// Without this the action would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Action_Escape.Performed -= OnEscape;

    private void OnEscape(Vector2 _)
    {
        if (GlobalVariablesManager.IsMobile) App.Quit();
    }
}
