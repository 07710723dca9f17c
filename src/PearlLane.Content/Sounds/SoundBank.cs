/*
 * Fills an AudioManager with one SoundSource per sound, all on a single child node. The sources
 * are created inside the manager's initialiser, so they are on the node before the manager itself
 * is added.
 */
using PearlLane.Game.Core;

namespace PearlLane.Content.Sounds;

/// <summary>The <see cref="AudioManager"/> with its sounds. Every scene builds one, and the first is kept.</summary>
public static class SoundBank
{
    private const float MenuMusicVolume = 0.7f;

    public static AudioManager Build(Node parent)
    {
        var node = parent.Child("Sound bank");
        // The menu music is written out in full because it alone loops and sets a volume; the
        // other sources leave both at their defaults.
        return node.Add(new AudioManager
        {
            MusicMenu = node.Add(new SoundSource
            {
                Clip = Tunes.Menu,
                Group = SoundGroup.Music,
                Volume = MenuMusicVolume,
                Loops = true,
                IsPlaced = false,
            }),
            Click_Select = Source(InterfaceSounds.Select),
            Click_Select2 = Source(InterfaceSounds.Select2),
            Click_Confirm = Source(InterfaceSounds.Confirm),
            Error = Source(InterfaceSounds.Error),
            ObjectiveCompleted = Source(InterfaceSounds.Objective),
            PopupShow = Source(InterfaceSounds.Popup),
            EndOfDay = Source(InterfaceSounds.EndOfDay),
            LevelUp = Source(InterfaceSounds.LevelUp),
            Button_OnHoverEnter = Source(InterfaceSounds.Hover),
            Cleaning_BrushingA = Source(ShopSounds.BrushA, SoundGroup.Effects),
            Cleaning_BrushingB = Source(ShopSounds.BrushB, SoundGroup.Effects),
        });

        // Group falls back to Interface, so a sound from the shop floor has to pass Effects, as
        // the brush strokes do.
        SoundSource Source(SoundClip clip, SoundGroup group = SoundGroup.Interface) =>
            node.Add(new SoundSource { Clip = clip, Group = group, IsPlaced = false });
    }
}
