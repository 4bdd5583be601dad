namespace Velmora.Content.Sounds;

/// <summary>The music and the effects. The effects are in the music's key, so that they never jar with it.</summary>
public static class SoundBank
{
    static readonly SoundClip[] Clips =
    [
        new("bgm", FairgroundTune.Record),
        new("click", () => Phrase(Band.Bubble, "G5", secondsEach: 0.05, peak: 0.35f)),
        new("cost", () => Phrase(Band.Bells with { Release = 0.22 }, "G6 C7", secondsEach: 0.06, peak: 0.3f)),
        new("up", () => Phrase(Band.Marimba, "C5 E5 G5 C6 E6", secondsEach: 0.065, peak: 0.48f)),
        new("warning", () => Phrase(Band.Clarinet with { Attack = 0.01, Release = 0.05 }, "E4 . C4", secondsEach: 0.1, peak: 0.26f)),
        new("ADBtn", () => Phrase(Band.Bells, "E6 G6 D6 A6 G6 D7", secondsEach: 0.05, peak: 0.34f)),
    ];

    public static void Register(Assets assets)
    {
        foreach (var clip in Clips) assets.Add($"Sound/{clip.Name}", () => clip);
    }

    /// <summary>Makes every sound in the background, so that the music is ready when play begins.</summary>
    public static void WarmUp() => Task.Run(() => Array.ConvertAll(Clips, clip => clip.Samples));

    /// <summary>Notes one after another, with "." for a rest.</summary>
    static float[] Phrase(Instrument instrument, string notes, double secondsEach, float peak)
    {
        string[] names = notes.Split(' ');
        var tape = new Tape(names.Length * secondsEach + instrument.Release);
        foreach (var (index, name) in names.Index())
            if (name != ".") tape.Add(instrument, Pitch.Of(name), at: index * secondsEach, secondsEach);
        return tape.Master(peak);
    }
}
