namespace PearlLane.Platform.Input;

/// <summary>A named set of actions, which are raised at the start of each frame while the map is enabled.</summary>
public sealed class InputActionMap(string name, params InputAction[] actions)
{
    public string Name => name;

    /// <summary>Any other map is disabled by a scene load.</summary>
    public bool OutlivesScenes { get; init; }

    public void Enable()
    {
        if (!App.Input.Maps.Contains(this)) App.Input.Maps.Add(this);
    }

    public void Disable() => App.Input.Maps.Remove(this);

    internal void Step(InputState input)
    {
        foreach (var action in actions)
        {
            try
            {
                action.Step(input);
            }
            catch (Exception fault)
            {
                Log.Error(fault, "A handler of the input map {Map} failed", name);
            }
        }
    }
}
