using PearlLane.Game.Core;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Burgers;

/// <summary>Never runs out, and stays in the hand when it is used.</summary>
public sealed class SauceBottle : Base_Grab
{
    /// <summary>Raised on the first day only.</summary>
    public static event Action? Action_OnGrabSauceBottle;

    public required SoundClip Audio_Squeeze { get; init; }

    public override void OnGrab()
    {
        base.OnGrab();
        if (GlobalVariablesManager.IsFirstDay) Action_OnGrabSauceBottle?.Invoke();
    }

    public void PlayAudio_Squeeze() => Sound?.PlayOnce(Audio_Squeeze);

    public void SetBottleIsHidden(bool isHidden) => Default_Obj.SetActive(!isHidden);
}
