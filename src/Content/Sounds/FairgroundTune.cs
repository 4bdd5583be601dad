/*
 * Holds the tune as four strains of eight bars and hands them to a Performance in playing order.
 * Strain splits each line at its colon, so a blank line would fail, and it runs the marks of all
 * bars together, so a bar without exactly eight marks would shift every later note against its
 * chords. Six sections of 64 quavers at a quarter of a second each last 96 seconds.
 */
namespace Velmora.Content.Sounds;

/// <summary>The park's music: a lilting two-step in C, a minute and a half round.</summary>
static class FairgroundTune
{
    static readonly Strain Call = new("""
        C     : G4  C5  E5  G5  -   E5  G5  -
        C     : A5  G5  F#5 G5  E5  -   C5  .
        F     : A4  C5  F5  A5  -   F5  A5  -
        C     : G5  E5  D#5 E5  C5  -   G4  .
        C     : G4  C5  E5  G5  -   E5  C6  -
        A7    : A5  G5  E5  C#5 E5  -   A5  .
        D7    : F#5 A5  F#5 D5  E5  -   F#5 -
        G7    : G5  .   G5  F5  D5  B4  G4  .
        """);

    /// <summary>
    /// The seventh bar has two chords, so D7 lies under its first four quavers and G7 under the
    /// other four.
    /// </summary>
    static readonly Strain Answer = new("""
        C     : G4  C5  E5  G5  -   E5  G5  -
        C7    : A5  G5  F#5 G5  Bb5 -   G5  .
        F     : A4  C5  F5  A5  -   F5  C6  -
        Fm    : Ab5 -   G5  F5  Ab5 -   C6  .
        C     : G5  E5  G5  C6  -   G5  E5  .
        A7    : A5  G5  E5  C#5 A4  -   E5  .
        D7 G7 : D5  F#5 A5  -   B4  D5  F5  -
        C     : E5  -   C5  .   C5  .   .   .
        """);

    /// <summary>
    /// "A5 - - -" is a single note of four quavers. The clarinet plays this strain an octave below
    /// what is written.
    /// </summary>
    static readonly Strain Stroll = new("""
        F     : A5  -   -   -   G5  -   F5  -
        F     : C5  -   F5  -   A5  -   -   .
        C     : G5  -   -   -   F5  -   E5  -
        Am    : C5  -   E5  -   A5  -   -   .
        Dm    : F5  -   -   -   E5  -   D5  -
        G7    : B4  -   D5  -   G5  -   F5  -
        C     : E5  -   G5  -   C6  -   B5  -
        C7    : Bb5 -   -   -   G5  -   .   .
        """);

    /// <summary>
    /// The closing A4 and Ab4 step down by semitones to the G4 that opens Call, the next section.
    /// </summary>
    static readonly Strain Climb = new("""
        F     : A5  .   A5  G5  F5  .   C5  .
        Fm    : Ab5 .   Ab5 G5  F5  .   C5  .
        Em    : G5  .   G5  E5  B4  .   E5  .
        A7    : C#5 E5  G5  A5  -   G5  E5  .
        Dm    : D5  F5  A5  .   D5  F5  A5  .
        D7    : D5  F#5 A5  .   C6  .   A5  .
        G     : B5  -   G5  .   D5  -   G5  .
        G7    : F5  .   D5  .   B4  .   A4  Ab4
        """);

    /// <summary>
    /// A lone soloist names its type, because a bare "new" would be taken for the params array
    /// itself.
    /// </summary>
    public static float[] Record() => new Performance(beatsPerMinute: 120,
        new(Call, Groove.Oompah, new Soloist(Band.Calliope)),
        new(Answer, Groove.Parade, new(Band.Calliope), new(Band.Bells, Level: 0.3f, Octaves: 1)),
        new(Stroll, Groove.Ripple, new Soloist(Band.Clarinet, Level: 0.85f, Octaves: -1)),
        new(Climb, Groove.Trot, new Soloist(Band.Marimba)),
        new(Call, Groove.Ripple, new(Band.Bells, Level: 0.5f, Octaves: 1), new(Band.Marimba, Level: 0.8f)),
        new(Answer, Groove.Parade, new(Band.Calliope), new(Band.Clarinet, Level: 0.45f, Octaves: -1))).Record();
}
