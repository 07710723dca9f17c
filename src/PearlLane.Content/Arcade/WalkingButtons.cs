using PearlLane.Game.Arcade;
using PearlLane.Platform.Input;

namespace PearlLane.Content.Arcade;

/// <summary>The cabinet is played with the stick and the two buttons under the right thumb, so the phone's others stand down.</summary>
internal sealed class WalkingButtons(ArcadeManager arcade, TouchButton[] buttons) : Component
{
    private bool isPlaying;

    protected override void OnLateUpdate()
    {
        var isAtTheCabinet = arcade.CurrentArcadeMachine is not null;
        if (isAtTheCabinet == isPlaying) return;
        isPlaying = isAtTheCabinet;

        // A button switched off lets go of itself, so no run is left held for after the game.
        foreach (var button in buttons) button.Enabled = !isPlaying;
    }
}
