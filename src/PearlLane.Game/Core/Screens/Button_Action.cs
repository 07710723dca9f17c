/*
 * Runs the action it was given when its button is clicked.
 */
namespace PearlLane.Game.Core.Screens;

public sealed class Button_Action : Button_Base
{
    public required Action EventOnClick { get; init; }

    public override void OnClickButton() => EventOnClick();
}
