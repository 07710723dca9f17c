/*
 * Turns pointer events into scale tweens and the click of the node's Button into OnClickButton,
 * which subclasses override. The hover and press flags outlast the pointer events, as they are
 * cleared when a tween ends. Disabling the component stops the tweens, so it resets the flags and
 * the scale by hand.
 */
namespace PearlLane.Game.Core.Screens;

/// <summary>The base of the game's buttons: it takes the click, and under a mouse it swells when hovered and dips when pressed.</summary>
public class Button_Base : Component, IPointerListener
{
    private const float AnimationSeconds = 0.1f;
    private const float HoverScale = 1.1f;
    private const float PressScale = 0.9f;

    /// <summary>
    /// The shrink after the pointer leaves, whose end clears isHovering. OnPointerEnter stops it,
    /// or a quick return would lose its hover.
    /// </summary>
    private Tween? leaving;

    public Node Rect => Node;
    public Button? Button { get; private set; }
    public bool isHovering { get; private set; }
    public bool isPressingDown { get; private set; }

    private static bool HasMouse => GlobalVariablesManager.CurrentPlatform == Platform.PC || App.Device.IsEditor;

    /// <summary>
    /// True also when the node has no Button at all.
    /// </summary>
    private bool AcceptsClicks => Button is not { Interactable: false };

    public virtual void OnPointerEnter()
    {
        if (!HasMouse || !AcceptsClicks) return;
        leaving?.Stop();
        isHovering = true;
        AudioManager.instance.PlayHoverEnterSound();
        ScaleTo(HoverScale);
    }

    public virtual void OnPointerExit()
    {
        if (HasMouse) leaving = ScaleTo(1).Then(() => isHovering = false);
    }

    public virtual void OnPointerDown()
    {
        // Ignores further presses until the dip has run its 0.1 seconds.
        if (!HasMouse || isPressingDown) return;
        isPressingDown = true;
        ScaleTo(PressScale).Then(() => isPressingDown = false);
    }

    /// <summary>A locked button dips too, so it too must come back up.</summary>
    public virtual void OnPointerUp()
    {
        if (!HasMouse) return;
        ScaleTo(1).Then(() =>
        {
            // Checked only once the button is back at 1, since the pointer may have left or the
            // button been locked meanwhile.
            if (isHovering && AcceptsClicks && Button is not { IsHovered: false }) ScaleTo(HoverScale);
        });
    }

    public virtual void OnClickButton() { }

    protected override void OnCreate()
    {
        Button = Node.Find<Button>();
        Button?.Clicked += OnClickButton;
    }

    protected override void OnEnable() => Rect.LocalScale = Vector3.One;

    protected override void OnDisable()
    {
        Rect.StopTweens();
        (isHovering, isPressingDown, Rect.LocalScale) = (false, false, Vector3.One);
    }

    private Tween ScaleTo(float scale) => Rect.ScaleTo(scale, AnimationSeconds).InRealTime();
}
