/*
 * Registers the drawings that the HUD's layouts ask for by name. Register fills the main atlas
 * with slabs that differ in colour and radius, then a second atlas with one button plate per
 * medal.
 */
using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Hud;

/// <summary>The HUD's plates. Unlike those of a window they have a dark outline, to stand out against any park.</summary>
static class HudSprites
{
    public const string Plate = "hud_plate", DarkPlate = "hud_plate_dark", Card = "hud_card";

    static readonly (string Medal, Color Metal)[] Medals =
        [("bronze", 0xD98A4B), ("silver", 0xA9B8CC), ("gold", Theme.Gold), ("ruby", 0xF4446A)];

    public static void Register(Assets assets)
    {
        var main = new Atlas(assets, Atlas.Main);
        main.Add(Plate, () => Slab(Theme.Cream, lip: 0xE2CB9C, radius: 30));
        main.Add(Card, () => Slab(Theme.Cream, lip: 0xE2CB9C, radius: 28));
        main.Add(DarkPlate, () => Slab(Theme.Night.Lighter(0.06f), lip: Theme.Ink, radius: 30));
        // The second name is the new one: LockedWorld's sale sign asks for UnlockTip and gets the
        // panel.
        main.Alias("panel", "UnlockTip");
        main.Alias(Card, "outLine_bg_4@2x");

        var prestige = new Atlas(assets, "PrestigeUI");
        foreach (var (medal, metal) in Medals) prestige.Add($"container_money_{medal}", () => Plates.Button(metal));
    }

    /// <summary>
    /// Three stacked rectangles leave a 3.5 outline and a lip of 7 below the face. At radius 30 the
    /// face's lower curve starts 34 down, hence the bottom border of 38.
    /// </summary>
    static string Slab(Color face, Color lip, float radius) => Atlas.Drawing(72, 72, $"""
        <rect width="72" height="72" rx="{radius}" fill="{Theme.Ink}"/>
        <rect x="3.5" y="3.5" width="65" height="64" rx="{radius - 3.5f}" fill="{lip}"/>
        <rect x="3.5" y="3.5" width="65" height="57" rx="{radius - 3.5f}" fill="{face}"/>
        """, new Border(Left: 32, Bottom: 38, Right: 32, Top: 31));
}
