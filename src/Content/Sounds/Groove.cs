namespace Velmora.Content.Sounds;

/// <summary>
/// A bar of accompaniment, a character to a quaver: "X" is a stroke, "x" a light one and "." a rest.
/// In the arpeggio, a digit picks one of the chord's notes, from the lowest up.
/// </summary>
sealed record Groove
{
    const string Silent = "........";

    public static readonly Groove Oompah = new() { Chords = "..X...X.", Drum = "X...x...", Shaker = "..Xx..Xx" };
    public static readonly Groove Parade = new() { Chords = "..Xx..X.", Drum = "X...X...", Shaker = "XxXxXxXx", Brush = "..X...X." };
    public static readonly Groove Ripple = new() { Chords = "..x...x.", Arpeggio = ".012.210", Shaker = "..x...x." };
    public static readonly Groove Trot = new() { Chords = "..X...Xx", Drum = "X...X...", Brush = "..x...x.", Block = "X.xX.x.x" };

    public string Bass { get; init; } = "X...X...";
    public string Chords { get; init; } = Silent;
    public string Arpeggio { get; init; } = Silent;
    public string Drum { get; init; } = Silent;
    public string Shaker { get; init; } = Silent;
    public string Brush { get; init; } = Silent;
    public string Block { get; init; } = Silent;
}
