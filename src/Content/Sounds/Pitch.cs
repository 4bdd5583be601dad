namespace Velmora.Content.Sounds;

/// <summary>Notes as numbers, a semitone apart, with middle C at 60.</summary>
static class Pitch
{
    public const int Octave = 12, Fifth = 7;
    const int ConcertA = 69;
    const double ConcertHertz = 440;

    /// <summary>The note of a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Of(string name) => Step(name[..^1]) + Octave * (name[^1] - '0' + 1);

    /// <summary>The semitones from C up to a name without an octave.</summary>
    public static int Step(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The same note, in the octave that begins at another.</summary>
    public static int InOctaveFrom(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    public static double Hertz(int note) => ConcertHertz * Math.Pow(2, (double)(note - ConcertA) / Octave);
}
