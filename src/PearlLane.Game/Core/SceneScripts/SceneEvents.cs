namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Five relays, through which a button or an animation reaches whatever the scene has wired to them.</summary>
public sealed class SceneEvents : Component
{
    public Action? Event1 { get; init; }
    public Action? Event2 { get; init; }
    public Action? Event3 { get; init; }
    public Action? Event4 { get; init; }
    public Action? Event5 { get; init; }

    public void PlayEvent1() => Event1?.Invoke();

    public void PlayEvent2() => Event2?.Invoke();

    public void PlayEvent3() => Event3?.Invoke();

    public void PlayEvent4() => Event4?.Invoke();

    public void PlayEvent5() => Event5?.Invoke();
}
