using PearlLane.Game.Arcade;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// At the cabinet the stick and the two buttons under the right thumb are the game's own pad: they stand solid, over its screen as over
/// anything else, and the stick shows only the ways that the game takes, left, right and down, as the cabinet's legend does.
/// </summary>
internal sealed class CabinetControls(Image arrows, Image[] rims) : Component
{
    private bool wasPlaying;

    public static bool IsPlaying => ArcadeManager.instance?.CurrentArcadeMachine is not null;

    protected override void OnLateUpdate()
    {
        if (IsPlaying == wasPlaying) return;
        wasPlaying = IsPlaying;
        arrows.Sprite = wasPlaying ? TouchGlyphs.Pad : TouchGlyphs.Compass;

        // The rim stays solid under the see-through layer, so filled with the ground's own colour it makes the whole face solid.
        foreach (var rim in rims) rim.Colour = wasPlaying ? rim.Node.Parent!.Get<Image>().Colour with { A = 1 } : TouchScreen.Glass;
    }
}
