/*
 * Lays out the medal, its texts and the confetti around one point above the middle, with an
 * animator that plays a single clip on the award.
 */
using Velmora.Content.Effects;
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>A new medal, which springs up over the park for a moment. It takes no presses.</summary>
static class PrestigeCheerLayout
{
    /// <summary>
    /// parts[0] is the node the repertoire names, Award, so the two must stay in step. A wave of 1
    /// gives a Swell of 0, and a wave of 0 gives -1.
    /// </summary>
    static readonly Clip Flash = new("Flash", seconds: 3, (t, parts) =>
        parts[0].Swell = new(Wave.During(t, from: 0, to: 1, edge: 0.08f) - 1), ClipEnd.Hide);

    public static Node Build() => Group("PrestigeCheer", 0, 0, WindowEffects.Confetti("Confetti"), Award()).At(0, 330)
        .With(new Animator { Repertoire = new(["Award"], [Flash], _ => Flash) })
        .With(new PrestigeCheer());

    static Node Award() => Group("Award", 0, 0,
        Icon("Rays", "sunburst", size: 620).Tinted(Theme.Cream).Spinning(),
        Picture("imgMedal", "star", size: 300),
        Text("txtMedal", size: 60, width: 480).Outlined().At(0, -190),
        Amount("txtMultiplier", icon: "imgCoin", size: 56).Outlined(Theme.Gold).At(0, -266));
}
