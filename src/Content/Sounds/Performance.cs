/*
 * Mixes the sections into one looping recording. Record sizes a Tape from the total number of
 * quavers, then lays down each section's melody followed by its accompaniment, step by step. Steps
 * within a section choose notes and chords, while steps from the start of the piece give the time.
 * The echo comes after all the notes, because it works on the finished loop, and mastering comes
 * last, because the echo changes the loudest sample.
 */
namespace Velmora.Content.Sounds;

/// <summary>An instrument that carries the melody, so many octaves from where it is written.</summary>
sealed record Soloist(Instrument Instrument, float Level = 1, int Octaves = 0);

/// <summary>A strain, and how the band plays it this time round.</summary>
sealed record Section(Strain Strain, Groove Groove, params Soloist[] Soloists);

/// <summary>The band playing sections one after another, on to a loop.</summary>
sealed class Performance(int beatsPerMinute, params Section[] sections)
{
    /// <summary>Well below the effects, which must be heard over it.</summary>
    const float Peak = 0.42f;

    const float Room = 0.4f, LightStroke = 0.55f, OffBeatNote = 0.82f;
    /// <summary>
    /// Only the balance between these and the soloists' levels matters, since mastering scales the
    /// whole mix to Peak.
    /// </summary>
    const float BassLevel = 0.8f, ChordLevel = 0.26f, ArpeggioLevel = 0.24f;
    const float DrumLevel = 0.7f, ShakerLevel = 0.9f, BrushLevel = 1.3f, BlockLevel = 0.35f;

    /// <summary>The share of a quaver by which every second one comes late, and the share left silent between two notes.</summary>
    const double Swing = 0.18, Breath = 0.3;

    /// <summary>
    /// Each is the bottom of the octave into which a part's notes are folded, which keeps bass,
    /// chords and arpeggio in their own registers.
    /// </summary>
    static readonly int LowestBass = Pitch.Of("E2"), LowestChord = Pitch.Of("G3"), LowestArpeggio = Pitch.Of("E4");
    static readonly int DrumNote = Pitch.Of("G1"), BlockNote = Pitch.Of("G5");

    /// <summary>
    /// Half a beat in seconds: 0.25 at 120 beats per minute.
    /// </summary>
    readonly double quaver = 30.0 / beatsPerMinute;
    readonly float[] shaker = Band.Shaker(), brush = Band.Brush();

    public float[] Record()
    {
        var tape = new Tape(sections.Sum(section => section.Strain.Quavers) * quaver);
        int start = 0;
        foreach (var section in sections)
        {
            PlayMelody(tape, section, start);
            for (int step = 0; step < section.Strain.Quavers; step++) Accompany(tape, section, step, TimeOf(start + step));
            start += section.Strain.Quavers;
        }
        tape.Reverberate(Room);
        return tape.Master(Peak);
    }

    /// <summary>
    /// Only odd steps are delayed: at 120 beats per minute, step 3 falls at 3.18 × 0.25 = 0.795
    /// seconds. Sections are whole bars of eight, so a step is odd in the piece just when it is odd
    /// in its section.
    /// </summary>
    double TimeOf(int step) => (step + step % 2 * Swing) * quaver;

    void PlayMelody(Tape tape, Section section, int start)
    {
        // A note of one quaver is held for 0.7 of it, and the instrument's release then sounds
        // into the gap.
        foreach (var (note, step, length) in section.Strain.Melody())
        {
            float accent = step % 2 == 0 ? 1 : OffBeatNote;
            foreach (var (instrument, level, octaves) in section.Soloists)
                tape.Add(instrument, note + octaves * Pitch.Octave, TimeOf(start + step), (length - Breath) * quaver, level * accent);
        }
    }

    void Accompany(Tape tape, Section section, int step, double at)
    {
        var (strain, groove, _) = section;
        var chord = strain.ChordAt(step);
        int place = step % Strain.QuaversPerBar;

        // The bass plays the root where a chord begins and the fifth elsewhere. Under a bar of C,
        // step 0 gives C3 and step 4 the G2 below it; in a bar of two chords both strokes are
        // roots.
        int bass = Pitch.InOctaveFrom(LowestBass, chord.Root + (strain.ChangesChordAt(step) ? 0 : Pitch.Fifth));
        Strike(groove.Bass, force => tape.Add(Band.Tuba, bass, at, quaver, BassLevel * force));
        foreach (int note in chord.NotesFrom(LowestChord))
            Strike(groove.Chords, force => tape.Add(Band.Accordion, note, at, quaver / 2, ChordLevel * force));
        // Folding can put the notes out of order: C comes as C5, E4, G4, so they are sorted and
        // digit 0 picks E4. Chords have three notes, so digits must be 0 to 2.
        if (groove.Arpeggio[place] is not '.' and var digit)
            tape.Add(Band.Marimba, chord.NotesFrom(LowestArpeggio).Order().ElementAt(digit - '0'), at, quaver, ArpeggioLevel);

        Strike(groove.Drum, force => tape.Add(Band.BassDrum, DrumNote, at, quaver / 2, DrumLevel * force));
        Strike(groove.Block, force => tape.Add(Band.WoodBlock, BlockNote, at, quaver / 4, BlockLevel * force));
        Strike(groove.Shaker, force => tape.Add(shaker, at, ShakerLevel * force));
        Strike(groove.Brush, force => tape.Add(brush, at, BrushLevel * force));

        // Reads the pattern at the current place in the bar; any mark but "X" or a rest counts as
        // a light stroke.
        void Strike(string pattern, Action<float> play)
        {
            if (pattern[place] != '.') play(pattern[place] == 'X' ? 1 : LightStroke);
        }
    }
}
