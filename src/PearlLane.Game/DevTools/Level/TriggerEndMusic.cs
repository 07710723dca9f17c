using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Game.DevTools.Level;

/// <summary>Fades a tune in, once, when the player reaches the end of the test level.</summary>
public sealed class TriggerEndMusic : Component
{
    private const float Volume = 0.6f;
    private const float FadeSeconds = 3;

    public required SoundSource AudioSource_EndMusic { get; init; }

    protected override void OnCreate() => Node.Add(new PlayerTriggerEvents { DisableOnTriggerEnter = true, EventOnTriggerEnter = FadeIn });

    private void FadeIn()
    {
        AudioSource_EndMusic.Volume = 0;
        AudioSource_EndMusic.Play();
        AudioSource_EndMusic.FadeTo(Volume, FadeSeconds);
    }
}
