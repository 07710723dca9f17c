/*
 * Plays the menu music and the shared sounds through one instance that other code reaches
 * statically. OnCreate must run first: it sets that instance and notes the music's volume, which
 * later fade-ins aim for. The music fades in and out, while the hover sound is held back by a flag
 * that a timer clears.
 */
namespace PearlLane.Game.Core;

/// <summary>The bank of interface and game sounds, and the menu music. It lives across scene loads.</summary>
public sealed class AudioManager : Component
{
    private const float MusicFadeInSeconds = 0.1f;
    private const float MusicFadeOutSeconds = 1;

    private readonly Wait Wait_01s = Wait.RealSeconds(0.1f);

    public static AudioManager instance { get; private set; } = null!;

    public required SoundSource Click_Select { get; init; }
    public required SoundSource Click_Select2 { get; init; }
    public required SoundSource Click_Confirm { get; init; }
    public required SoundSource Error { get; init; }
    public required SoundSource ObjectiveCompleted { get; init; }
    public required SoundSource PopupShow { get; init; }
    public required SoundSource EndOfDay { get; init; }
    public required SoundSource LevelUp { get; init; }
    public required SoundSource Cleaning_BrushingA { get; init; }
    public required SoundSource Cleaning_BrushingB { get; init; }
    public required SoundSource Button_OnHoverEnter { get; init; }
    public required SoundSource MusicMenu { get; init; }

    public float OriginalVolume_MusicMenu { get; private set; }
    public bool isPlaying_HoverEnterSound { get; private set; }

    public void PlayMusic_Menu()
    {
        if (MusicMenu.IsPlaying) return;
        MusicMenu.Play();
        MusicMenu.FadeTo(OriginalVolume_MusicMenu, MusicFadeInSeconds);
    }

    public void StopMusic_Menu()
    {
        if (MusicMenu.IsPlaying) MusicMenu.FadeTo(0, MusicFadeOutSeconds, thenStop: true);
    }

    public void PlayHoverEnterSound()
    {
        // Drops repeats while the flag is up, for 0.1 seconds: buttons entered at 0 and 0.05
        // seconds give one sound, and one entered at 0.15 is heard again.
        if (isPlaying_HoverEnterSound) return;
        Button_OnHoverEnter.Play();
        isPlaying_HoverEnterSound = true;
        After(Wait_01s, () => isPlaying_HoverEnterSound = false);
    }

    protected override void OnCreate()
    {
        if (!App.Scenes.KeepIfFirst(Node, instance)) return;
        instance = this;
        // Must be read before a fade moves the volume, or fade-ins would aim for a half-faded
        // level or for 0.
        OriginalVolume_MusicMenu = MusicMenu.Volume;
    }
}
