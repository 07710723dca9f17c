/*
 * Fades the global blur through two tweens that OnStart prepares in a stopped state.
 * SetBlurIsEnabled stops one and restarts the other, so the two never pull against each other.
 * Before OnStart both are null and a call does nothing. Disabling clears the blur at once.
 */
namespace PearlLane.Game.Core.Screens;

/// <summary>Blurs the room behind popups and menus.</summary>
public sealed class CamFXManager : Component
{
    private const float BlurSeconds = 0.1f;

    private Tween? fadeInTween;
    private Tween? fadeOutTween;

    public static CamFXManager instance { get; private set; } = null!;

    public void SetBlurIsEnabled(bool isEnabled)
    {
        (isEnabled ? fadeOutTween : fadeInTween)?.Stop();
        (isEnabled ? fadeInTween : fadeOutTween)?.Restart();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => (fadeInTween, fadeOutTween) = (Prepare(1), Prepare(0));

    protected override void OnDisable()
    {
        Node.StopTweens();
        App.Graphics.Blur = 0;
    }

    private Tween Prepare(float blur) =>
        Tween.To(Node, () => App.Graphics.Blur, value => App.Graphics.Blur = value, blur, BlurSeconds).InRealTime().Stop();
}
