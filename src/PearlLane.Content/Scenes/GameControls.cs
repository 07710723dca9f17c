/*
 * Binds keyboard and mouse to named actions and gathers them in one map, so that a scene can
 * handle them singly or as a group.
 */
using PearlLane.Platform.Input;

namespace PearlLane.Content.Scenes;

/// <summary>The desktop bindings. Each scene makes its own, so that its handlers go with it.</summary>
public sealed class GameControls
{
    /// <summary>
    /// The map is made here because property initialisers run before the constructor body, so the
    /// actions already exist. A new action must be added to this list as well to belong to the map.
    /// </summary>
    public GameControls() => InGame = new InputActionMap("InGame", Move, Look, Sprint, Crouch, Interact, InteractAlt, Escape);

    public InputActionMap InGame { get; }

    public InputAction Move { get; } = InputAction.Directional(input => new Vector2(input.Axis(Key.A, Key.D), input.Axis(Key.S, Key.W)));
    public InputAction Look { get; } = InputAction.Directional(input => input.MouseMotion);
    public InputAction Sprint { get; } = InputAction.Button(Key.Shift);
    public InputAction Crouch { get; } = InputAction.Button(Key.Control, Key.C);
    public InputAction Interact { get; } = InputAction.Button(Key.MouseLeft);
    public InputAction InteractAlt { get; } = InputAction.Button(Key.MouseRight);
    public InputAction Escape { get; } = InputAction.Button(Key.Escape);
}
