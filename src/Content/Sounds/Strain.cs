namespace Velmora.Content.Sounds;

/// <summary>
/// A stretch of music, written a bar to a line: its chords, a colon, and eight quavers.
/// "-" holds a note and "." is a rest.
/// </summary>
sealed class Strain(string notation)
{
    public const int QuaversPerBar = 8;

    readonly (string[] Chords, string[] Melody)[] bars =
        [.. notation.Split('\n').Select(line => line.Split(':')).Select(bar => (Words(bar[0]), Words(bar[1])))];

    public int Quavers => bars.Length * QuaversPerBar;

    /// <summary>Each note of the melody, with its start and its length in quavers.</summary>
    public IEnumerable<(int Note, int Start, int Length)> Melody()
    {
        string[] marks = [.. bars.SelectMany(bar => bar.Melody)];
        return marks.Index()
            .Where(mark => mark.Item is not ("-" or "."))
            .Select(mark => (Pitch.Of(mark.Item), mark.Index, 1 + marks.Skip(mark.Index + 1).TakeWhile(next => next == "-").Count()));
    }

    /// <summary>A bar's chords share it equally.</summary>
    public Chord ChordAt(int quaver)
    {
        string[] chords = bars[quaver / QuaversPerBar].Chords;
        return Chord.Named(chords[quaver % QuaversPerBar * chords.Length / QuaversPerBar]);
    }

    public bool ChangesChordAt(int quaver) => quaver % (QuaversPerBar / bars[quaver / QuaversPerBar].Chords.Length) == 0;

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
