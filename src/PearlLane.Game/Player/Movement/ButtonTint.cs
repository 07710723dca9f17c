namespace PearlLane.Game.Player.Movement;

/// <summary>The icon of an on-screen button that toggles is greyed while what it toggles is on.</summary>
internal static class ButtonTint
{
    public static Colour For(bool isOn) => isOn ? Colour.Grey : Colour.White;
}
