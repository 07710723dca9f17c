using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>A bottle that is squeezed by an animation of its own. One that pours into a cup is a <see cref="Base_Bottle"/>.</summary>
public sealed class Syrup_Bottle : Base_Grab
{
    public SoundClip? Audio_Squeeze { get; init; }

    public void PlayAudio_Squeeze() => Sound?.PlayOnce(Audio_Squeeze);

    public void SetBottleIsHidden(bool isHidden) => Default_Obj.SetActive(!isHidden);
}
