using PearlLane.Game.Core;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Kitchen.Fixtures;

/// <summary>Plays the shop's music in a shuffled order. The primary action changes station, and the alternate one switches it.</summary>
public sealed class Radio : Base_InteractiveItem
{
    private const float TuningSeconds = 0.3f;
    private const float TuningVolume = 0.5f;
    private const float FadeOutSeconds = 0.5f;

    /// <summary>A track that is silent this near to its end has run out, rather than been cut.</summary>
    private const float EndMargin = 0.1f;

    private SoundSource speaker = null!;
    private Routine? tuning;

    public static Radio? instance { get; private set; }

    /// <summary>At least two. The last of each order is left out, and takes its chance in the next shuffle.</summary>
    public required List<SoundClip> List_RadioTracks { get; set; }

    /// <summary>For trying out other tracks. The shop's radio plays its own, so no scene sets these.</summary>
    public bool UseDebugTracks { get; init; }
    public IReadOnlyList<SoundClip> List_DebugTracks { get; init; } = [];

    /// <summary>Worked out from the day rather than set by the scene: each day opens one track further along, never on the last.</summary>
    public int FirstSongToPlayIndex { get; private set; }

    public required SoundClip Audio_ChangeStation { get; init; }
    public required ParticleEmitter FX_SongNotes { get; init; }
    public required Material Mat_Light_Radio { get; init; }

    public bool isRadioOn { get; private set; }
    public bool hasPlayedFirstSong { get; private set; }

    /// <summary>The index of the next track.</summary>
    public int CurrentIndexSong { get; private set; }

    public SoundClip? PreviousSongPlayed { get; private set; }
    public SoundClip? CurrentSong_AudioClip { get; private set; }
    public float CurrentSong_RemainingTime { get; private set; }
    public float OriginalVolume { get; private set; }

    public override void OnInteract()
    {
        base.OnInteract();
        CutToTuningNoise();
        if (isRadioOn) TuneToNextSong();
        else TurnOnRadio();
    }

    public override void OnInteractAlt()
    {
        base.OnInteractAlt();
        if (isRadioOn)
        {
            TurnOffRadio();
            return;
        }
        CutToTuningNoise();
        TurnOnRadio();
    }

    public void TurnOnRadio()
    {
        isRadioOn = true;
        if (hasPlayedFirstSong) List_RadioTracks.Shuffle();
        TuneToNextSong();
    }

    public void TurnOffRadio()
    {
        if (!isRadioOn) return;
        CutToTuningNoise();
        ShowPlaying(false);
        isRadioOn = false;
    }

    public bool GetisRadioOn() => isRadioOn;

    public void NextSong()
    {
        if (List_RadioTracks.Count == 0) return;

        var index = hasPlayedFirstSong ? CurrentIndexSong : FirstSongToPlayIndex;
        if (hasPlayedFirstSong && index >= List_RadioTracks.Count - 1)
        {
            StartNewOrder();
            index = 0;
        }
        hasPlayedFirstSong = true;

        speaker.Clip = PreviousSongPlayed = CurrentSong_AudioClip = List_RadioTracks[index];
        speaker.Play();
        ShowPlaying(true);
        CurrentIndexSong = index + 1;
        Prepare(CurrentIndexSong);
    }

    public void FadeOutRadio()
    {
        if (!speaker.IsPlaying) return;
        ShowPlaying(false);
        speaker.FadeTo(0, FadeOutSeconds);
    }

    public void SetVolumeOffset(float VolumeOffset) => speaker.Volume = OriginalVolume + VolumeOffset;

    protected override void OnCreate()
    {
        base.OnCreate();
        (instance, speaker) = (this, Node.Get<SoundSource>());
        OriginalVolume = speaker.Volume;
        if (UseDebugTracks) List_RadioTracks = [.. List_DebugTracks];
        FirstSongToPlayIndex = Math.Max(GlobalVariablesManager.CurrentDayNumber - 1, 0) % (List_RadioTracks.Count - 1);
        Prepare(FirstSongToPlayIndex);
        ShowPlaying(false);
    }

    protected override void OnUpdate()
    {
        if (!isRadioOn || CurrentSong_AudioClip is not { } song) return;
        CurrentSong_RemainingTime = song.Length - speaker.Position;
        if (!speaker.IsPlaying && CurrentSong_RemainingTime < EndMargin) NextSong();
    }

    private void Prepare(int index)
    {
        if (index < List_RadioTracks.Count - 1) App.Audio.Prepare(List_RadioTracks[index]);
    }

    private void StartNewOrder()
    {
        do List_RadioTracks.Shuffle();
        while (List_RadioTracks[0] == PreviousSongPlayed && List_RadioTracks.Exists(track => track != PreviousSongPlayed));
    }

    /// <summary>Also calls off a track that was about to start, which would otherwise play on a radio that has been switched off.</summary>
    private void CutToTuningNoise()
    {
        tuning?.Stop();
        speaker.Stop();
        speaker.PlayOnce(Audio_ChangeStation, TuningVolume);
    }

    private void TuneToNextSong() => tuning = After(Wait.Seconds(TuningSeconds), NextSong);

    private void ShowPlaying(bool isPlaying)
    {
        if (isPlaying) FX_SongNotes.Play();
        else FX_SongNotes.Stop();
        Mat_Light_Radio.SetColour("_EmissionColor", isPlaying ? Colour.Green : Colour.Red);
    }
}
