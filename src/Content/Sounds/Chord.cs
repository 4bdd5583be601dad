namespace Velmora.Content.Sounds;

/// <summary>A root, as semitones above C, and the three notes that the accompaniment plays, as semitones above the root.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The chord of a name such as "F", "Dm" or "G7". A seventh leaves its root to the bass.</summary>
    public static Chord Named(string name) => name[^1] switch
    {
        'm' => new(Pitch.Step(name[..^1]), [0, 3, 7]),
        '7' => new(Pitch.Step(name[..^1]), [4, 7, 10]),
        _ => new(Pitch.Step(name), [0, 4, 7]),
    };

    /// <summary>Kept within one octave, so that from chord to chord each voice moves as little as it can.</summary>
    public IEnumerable<int> NotesFrom(int lowest) => Intervals.Select(interval => Pitch.InOctaveFrom(lowest, Root + interval));
}
