using PearlLane.Platform.Input;

namespace PearlLane.Game.Player;

/// <summary>Keeps the desktop actions of first-person play enabled for as long as the scene lives.</summary>
public sealed class InputManager : Component
{
    public required IReadOnlyList<InputActionMap> FPSActions { get; init; }

    public InputActionMap InGame_ActionMap { get; private set; } = null!;

    protected override void OnCreate()
    {
        InGame_ActionMap = FPSActions.First(map => map.Name == "InGame");
        InGame_ActionMap.Enable();
    }

    protected override void OnDestroy() => InGame_ActionMap.Disable();
}
