namespace PearlLane.Game.Player.Interaction;

/// <summary>
/// The signs on the phone's two buttons: the hand and the throw, which stand for whatever the buttons do, and the radio's own, for the
/// next station and for switching it off and on.
/// </summary>
public sealed record ButtonSigns(Image Interact, Image Alternate, Sprite Hand, Sprite Throw, Sprite NextStation, Sprite Power)
{
    public void Show(bool forTheRadio) =>
        (Interact.Sprite, Alternate.Sprite) = forTheRadio ? (NextStation, Power) : (Hand, Throw);
}
