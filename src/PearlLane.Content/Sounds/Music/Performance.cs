/*
 * Schedules the notes and drum strokes of a song, passage by passage. Play reads a passage's
 * chords into a field, runs the parts one after another over the same bars, then moves barsPlayed
 * on. The parts work in bars counted from the start of the passage; ChordAt tells them the harmony
 * there, and Sound and Beat turn bars into seconds through TimeOf. Both fields must therefore be
 * right before a part runs.
 */
namespace PearlLane.Content.Sounds.Music;

/// <summary>Plays a <see cref="Song"/> into a take as a band would: in balance, with swing, and never quite evenly.</summary>
internal sealed class Performance(Song song, Take take)
{
    private const float LeadGain = 0.88f;
    private const float ChordGain = 0.24f;
    private const float PickedGain = 0.36f;
    private const float StringsGain = 0.2f;
    private const float BassGain = 0.62f;
    private const float DrumGain = 1.45f;
    private const float LightStroke = 0.55f;
    private const float StrumSeconds = 0.009f;
    /// <summary>
    /// Players are only ever late, so a note at the very start cannot fall before the take begins.
    /// </summary>
    private const float LatestSeconds = 0.008f;

    /// <summary>Marks fall on fractions of a bar, which floats only come close to.</summary>
    private const float Slack = 1e-3f;

    /// <summary>
    /// Sixteen marks to the bar, so the strokes fall on its last three sixteenths.
    /// </summary>
    private const string Fill = ". . . . . . . . . . . . . o o x";

    private int barsPlayed;
    private List<Mark> chords = [];

    public void Play()
    {
        foreach (var passage in song.Form)
        {
            // Set before the parts play, since they look up their harmony here through ChordAt.
            chords = Line.Read(passage.Chords);
            Accompany(passage.Bars);
            PlayBass(passage.Bars);
            if (passage.Lead is { } lead) PlayMelody(lead, passage.Melody);
            if (passage.HasStrings) PlayStrings();
            if (passage.HasDrums) PlayDrums(passage.Bars);
            // Moved on only after the last part, because TimeOf adds it to every position in the
            // passage.
            barsPlayed += passage.Bars;
        }
        if (song.LastChord is { } last) Finish(new Chord(last));
    }

    private void PlayMelody(Instrument lead, string melody)
    {
        // Long notes are leant on, and passing notes played lightly.
        foreach (var note in Line.Read(melody))
        {
            // An eighth of a bar plays at 0.825 of the lead's gain, a quarter at 0.95, and 0.3 or
            // longer at full.
            Sound(lead, Pitch.Parse(note.Text), note.Start, note.End, LeadGain * MathF.Min(1, 0.7f + note.Length));
        }
    }

    private void Accompany(int bars)
    {
        // Repeating the pattern once per bar is enough even if it spans several bars, as Repeat
        // drops the marks that start too late.
        foreach (var mark in Line.Repeat(song.Groove.Chords, bars))
        {
            var (chord, change) = ChordAt(mark.Start);
            if (mark.Text == "x")
            {
                var end = MathF.Min(mark.End, change);
                foreach (var (i, pitch) in chord.Voices.Index())
                    Sound(song.Accompanist, pitch, mark.Start, end, ChordGain, i * StrumSeconds);

                // A chord that was to be held across a change gives way to the new one.
                if (mark.End <= change + Slack) continue;
                // The new chord enters together, without the strum, and lasts for what is left of
                // the mark.
                foreach (var pitch in ChordAt(change).Chord.Voices) Sound(song.Accompanist, pitch, change, mark.End, ChordGain);
            }
            else
            {
                // A picked note rings for twice its written length unless the chord changes first.
                // Its text is the number of the voice, and anything else throws.
                var end = MathF.Min(mark.End + mark.Length, change);
                Sound(song.Accompanist, chord.Voice(int.Parse(mark.Text)), mark.Start, end, PickedGain);
            }
        }
    }

    private void PlayBass(int bars)
    {
        // No chord ends at bar 0, so the first note counts as a change too. Comparing floats
        // exactly works here because both come from the same mark.
        var lastChange = 0f;
        foreach (var mark in Line.Repeat(song.Groove.Bass, bars))
        {
            var (chord, change) = ChordAt(mark.Start);
            var pitch = mark.Text switch
            {
                // Whatever the pattern says, a new chord is announced by its own bass note.
                _ when change != lastChange => chord.Bass,
                "3" => chord.Third,
                "5" => chord.Fifth,
                "8" => chord.Bass + Pitch.Octave,
                "to" => NearestTo(ChordAt(mark.End).Chord.Bass, chord),
                _ => chord.Bass,
            };
            Sound(song.Bassist, pitch, mark.Start, MathF.Min(mark.End, change), BassGain);
            lastChange = change;
        }

        // Leads into the next chord by its closest neighbour, never by the goal itself, which
        // would spoil the arrival. With tones 36, 40, 43 and 48, a goal of 41 gives 40, and so
        // does a goal of 43.
        static int NearestTo(int goal, Chord chord) => new[] { chord.Bass, chord.Third, chord.Fifth, chord.Bass + Pitch.Octave }
            .Where(pitch => pitch != goal).MinBy(pitch => Math.Abs(pitch - goal));
    }

    private void PlayStrings()
    {
        foreach (var mark in chords)
        {
            var chord = new Chord(mark.Text);
            // Stopping a tenth of a bar early makes room for the slow fade, which runs on past the
            // held time.
            for (var voice = 2; voice <= 4; voice++)
                Sound(Instruments.Strings, chord.Voice(voice), mark.Start, mark.End - 0.1f, StringsGain);
        }
    }

    private void PlayDrums(int bars)
    {
        foreach (var (drum, pattern) in song.Groove.Kit)
        {
            foreach (var stroke in Line.Repeat(pattern, bars)) Beat(drum, stroke, DrumGain);
        }
        if (song.Groove.Beats != 4) return;
        // Moved to the last bar: in a passage of 8 the first stroke falls at 7.8125. Beat lightens
        // "o" again, so those get about 0.3 of the drum gain and the "x" 0.55.
        foreach (var stroke in Line.Read(Fill)) Beat(Drums.Snare, stroke with { Start = stroke.Start + bars - 1 }, DrumGain * LightStroke);
    }

    private void Finish(Chord chord)
    {
        // Three seconds, expressed in bars. Bar 0 is now the one after the form, as barsPlayed has
        // passed all of it.
        var end = (Song.RingOutSeconds - 0.5f) / song.BarSeconds;
        Sound(song.Bassist, chord.Bass, 0, end, BassGain);
        for (var voice = 1; voice <= 7; voice++) Sound(song.Accompanist, chord.Voice(voice), 0, end, PickedGain, voice * 0.07f);
        Drums.Ride(take, TimeOf(0), DrumGain);
    }

    private (Chord Chord, float Change) ChordAt(float bar)
    {
        // Slack lets a position a hair before a change find the new chord. A passage must begin
        // with a chord, or Last throws.
        var mark = chords.Last(mark => mark.Start <= bar + Slack);
        return (new Chord(mark.Text), mark.End);
    }

    private void Sound(Instrument instrument, int pitch, float start, float end, float gain, float delay = 0)
    {
        // Strum and lateness move only the start. A note from 0 to 0.5 s that begins 0.02 s late
        // is held for 0.45 s, so it still stops 0.03 s before its end.
        var at = TimeOf(start) + delay + take.Any(0, LatestSeconds);
        instrument(take, at, Pitch.Hz(pitch), MathF.Max(0.04f, TimeOf(end) - at - 0.03f), gain * take.Any(0.88f, 1.05f));
    }

    private void Beat(Drum drum, Mark stroke, float gain) =>
        drum(take, TimeOf(stroke.Start) + take.Any(0, LatestSeconds), gain * (stroke.Text == "x" ? 1 : LightStroke) * take.Any(0.85f, 1));

    /// <summary>The first half of each beat is stretched by the swing, and the second squeezed.</summary>
    private float TimeOf(float bar)
    {
        // Whole beats stay put and the middle of a beat moves most: with a swing of 0.3, beat 2.5
        // lands at 2.65. A swing below 1 keeps notes in order.
        var beats = (barsPlayed + bar) * song.Groove.Beats;
        var within = beats - MathF.Floor(beats);
        return (beats + song.Groove.Swing * MathF.Min(within, 1 - within)) * 60 / song.Tempo;
    }
}
