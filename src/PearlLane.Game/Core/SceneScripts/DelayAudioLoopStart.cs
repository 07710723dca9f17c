namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Starts the sound of its node late, so that looping sounds do not all begin together.</summary>
public sealed class DelayAudioLoopStart : Component
{
    public float DelayBeforeStart { get; init; } = 1;

    protected override void OnCreate() => After(Wait.Seconds(DelayBeforeStart), Node.Get<SoundSource>().Play);
}
