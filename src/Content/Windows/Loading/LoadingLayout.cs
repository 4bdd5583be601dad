/*
 * Builds the loading window as one tree of nodes. Arguments run from back to front: sky, rays and
 * clouds, then hills, coaster and lawn, and the logo last, so moving one changes what covers what.
 * Logo spells the name through Letter, which gives every character its own colour and lag.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.Game;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Loading;

/// <summary>The first thing that the player sees: the game's name in the sky, over a running coaster.</summary>
static class LoadingLayout
{
    /// <summary>
    /// Indexed by a letter's place in "Velmora", whose 7 letters use 0 to 6. A longer name needs
    /// more colours, or Letter runs past the end and throws.
    /// </summary>
    static readonly Color[] LetterColors = [Theme.Red, Theme.Orange, Theme.Gold, Theme.Green, Theme.Teal, Theme.Purple, Theme.Pink];

    public static Node Build() => Window<LoadingWindow>(
        new() { windowType = WindowType.System, group = (int)GameState.Loading },
        Plate("Sky", "Loading:sky", 0, 0).Stretch(margin: -4).Solid(),
        Icon("Rays", "sunburst", size: 1100).Tinted(Color.White with { A = 0.4f }).Spinning().At(0, 330),
        Cloud(size: 260, x: -290, y: 90),
        Cloud(size: 200, x: 290, y: 570),
        Cloud(size: 130, x: -230, y: 590),
        Icon("Airship", "Airship", size: 150).Bobbing().At(260, 90),
        Plate("Hills", "Loading:hills", width: 1500, height: 600).Pin(Anchor.Bottom, y: -4),
        LoadingCoaster.Build().At(Anchor.Bottom, y: 200),
        Plate("Lawn", "Loading:lawn", width: 1500, height: 320).Pin(Anchor.Bottom, y: -4),
        Logo().At(0, 330));

    /// <summary>
    /// The x position doubles as the lag, so clouds at -290 and 290 bob out of step.
    /// </summary>
    static Node Cloud(float size, float x, float y) =>
        Icon("Cloud", "cloud", size).At(x, y).With(new Idling { Style = IdleStyle.Bob, Lag = x });

    static Node Logo() => Group("Logo", width: 720, height: 320,
        Plate("Ribbon", "ribbon", width: 470, height: 120).At(0, -92),
        Figure("Park", "PARK", size: 68, width: 260).Outlined().At(0, -82),
        Icon("Star", "star", size: 48).At(-140, -82),
        Icon("Star", "star", size: 48).At(140, -82),
        Row("Velmora", width: 720, height: 190, [.. "Velmora".Select(Letter)]).Spaced(2).At(0, 56));

    /// <summary>
    /// Select passes the character and its index. At 0.2 a place, the lag grows from 0 for the V to
    /// 1.2 for the last a, so the bobbing runs along the name as a wave.
    /// </summary>
    static Node Letter(char letter, int place) =>
        Figure($"{letter}", $"{letter}", size: 156).Hugging().Outlined(LetterColors[place].Lighter(0.1f))
            .Set<Label>(label => (label.OutlineWidth, label.Depth) = (10, 12))
            .With(new Idling { Style = IdleStyle.Bob, Lag = place * 0.2f });
}
