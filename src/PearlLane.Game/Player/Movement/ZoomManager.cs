/*
 * Eases the camera's field of view between its normal and a narrowed value, using two tweens built
 * once in OnStart. OnClick_Zoom and EnableDisableZoom both go through Zoom, which stores the
 * current angle as the departure, stops one tween and restarts the other. It also sets the icon,
 * the sound and the look sensitivity in MouseLook, whose instance must exist by then.
 */
using PearlLane.Platform.Cameras;

namespace PearlLane.Game.Player.Movement;

/// <summary>Toggles a narrow field of view from a screen button.</summary>
public sealed class ZoomManager : Component
{
    private const float Magnification = 2.5f;
    private const float ZoomSeconds = 0.5f;
    private const float ZoomedSensitivity = 0.5f;

    private Tween Tween_ZoomIn = null!;
    private Tween Tween_ZoomOut = null!;
    private float departure;

    public static ZoomManager instance { get; private set; } = null!;

    public required VirtualCamera PlayerCam_VirtualCamComponent { get; init; }
    public bool UseZoom { get; init; }
    public Image? EyeIcon { get; set; }
    public SoundClip? Audio_ZoomIn { get; init; }
    public SoundClip? Audio_ZoomOut { get; init; }

    public bool canZoom { get; private set; } = true;
    public bool isZoomedIn { get; private set; }
    public float NormalFOV { get; private set; } = 65;

    public void OnClick_Zoom()
    {
        if (UseZoom && canZoom) Zoom(!isZoomedIn);
    }

    /// <summary>
    /// Zooms out before the switch is turned off, as OnClick_Zoom would refuse to do it afterwards.
    /// </summary>
    public void EnableDisableZoom(bool Enable)
    {
        if (!Enable && isZoomedIn) Zoom(false);
        canZoom = Enable;
    }

    public bool GetIsZoomedIn() => isZoomedIn;

    public float GetNormalFOV() => NormalFOV;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Has to come before the tweens, which capture the value: 65 narrows to 65 / 2.5 = 26.
        NormalFOV = PlayerCam_VirtualCamComponent.FieldOfView;
        EyeIcon?.Colour = ButtonTint.For(isOn: false);
        (Tween_ZoomIn, Tween_ZoomOut) = (TweenTo(NormalFOV / Magnification), TweenTo(NormalFOV));
    }

    /// <summary>It leaves from wherever the last zoom had got to, so that a quick second tap does not jump.</summary>
    private Tween TweenTo(float fieldOfView) => Tween
        .From(Node, () => fieldOfView, ZoomSeconds, (to, t) => PlayerCam_VirtualCamComponent.FieldOfView = float.Lerp(departure, to, t))
        .Eased(Ease.InOutQuad).Stop();

    /// <summary>
    /// Both tweens write the same field of view and start from departure, so one is stopped before
    /// the other runs.
    /// </summary>
    private void Zoom(bool isIn)
    {
        (isZoomedIn, departure) = (isIn, PlayerCam_VirtualCamComponent.FieldOfView);
        (isIn ? Tween_ZoomOut : Tween_ZoomIn).Stop();
        (isIn ? Tween_ZoomIn : Tween_ZoomOut).Restart();
        EyeIcon?.Colour = ButtonTint.For(isIn);
        Node.Get<SoundSource>().PlayOnce(isIn ? Audio_ZoomIn : Audio_ZoomOut);
        MouseLook.instance.SetZoomSensitivityMultiplier(isIn ? ZoomedSensitivity : 1);
    }
}
