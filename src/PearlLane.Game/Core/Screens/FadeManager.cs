/*
 * Fades a full image in or out over the screen. Each fade first goes through Begin, which stops
 * the running one, sets the starting colour and shows the node. A fade to black leaves the node
 * active, so the screen stays black until a fade back hides it.
 */
namespace PearlLane.Game.Core.Screens;

/// <summary>The black veil between scenes and modes. It lives across scene loads.</summary>
public sealed class FadeManager : Component
{
    private const float FirstHoldSeconds = 0.2f;
    private const float FirstFadeSeconds = 1.2f;
    private const float FirstHideSeconds = 1;
    private static readonly Colour NearBlack = new(0.01f, 0.01f, 0.01f);

    public static FadeManager instance { get; private set; } = null!;

    public required Node FadeNoir { get; init; }
    public Image FadeNoirImage { get; private set; } = null!;

    /// <summary>From the start of a fade to black until the start of the fade back.</summary>
    public bool IsGoingBlack { get; private set; }

    public void FadeToBlack(float FadeDuration)
    {
        Begin(Colour.Clear);
        // Set after Begin, which clears it.
        IsGoingBlack = true;
        FadeNoirImage.Box.BlocksPointer = true;
        FadeNoirImage.FadeTo(1, FadeDuration).InRealTime();
    }

    public void FadeToWhite(float FadeDuration) => StartRoutine(FadeToWhiteRoutine(FadeDuration));

    public IEnumerator<Wait> FadeToWhiteRoutine(float FadeDuration)
    {
        Begin(Colour.Black);
        // Holds full black for one frame before the fade starts.
        yield return Wait.Frame;
        FadeNoirImage.FadeTo(0, FadeDuration).InRealTime().Then(() => FadeNoir.SetActive(false));
    }

    public void Start_FirstFadeToWhite() => StartRoutine(FirstFadeToWhite());

    public IEnumerator<Wait> FirstFadeToWhite()
    {
        Begin(NearBlack);
        yield return Wait.RealSeconds(FirstHoldSeconds);
        FadeNoirImage.FadeTo(0, FirstFadeSeconds);
        // Shorter than the fade of 1.2 seconds, so the veil is hidden before the fade has run out.
        // With the hold, that is 1.2 seconds after the start.
        yield return Wait.RealSeconds(FirstHideSeconds);
        FadeNoir.SetActive(false);
    }

    protected override void OnCreate()
    {
        // A copy that is turned away must not replace instance.
        if (!App.Scenes.KeepIfFirst(Node, instance)) return;
        instance = this;
        FadeNoirImage = FadeNoir.Get<Image>();
    }

    /// <summary>A fade takes over from the one before it.</summary>
    private void Begin(Colour colour)
    {
        IsGoingBlack = false;
        // Also keeps an earlier fade's ending from hiding the node that is shown again below.
        FadeNoir.StopTweens();
        FadeNoirImage.Colour = colour;
        FadeNoir.SetActive(true);
    }
}
