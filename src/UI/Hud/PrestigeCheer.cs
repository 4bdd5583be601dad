using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Shows the medal that a prestige has just won, and what it does for the income, over the park that starts afresh.</summary>
public sealed class PrestigeCheer : Component
{
    public void Show(PrestigeInfo prestige)
    {
        // Showing it anew restarts it.
        Node.Active = false;
        Node.Active = true;
        Node.Child<Image>("Award/imgMedal").ShowSprite(prestige.GetIconStr(prestige.Level, simple: false), Showing.PrestigeAtlas);
        // The medal itself bears the rank's numeral.
        Node.Child<Label>("Award/txtMedal").SetText(prestige.MedalName, "");
        Node.Child<Label>("Award/txtMultiplier").Text = $"x{prestige.Multiplier:0.00}";
        Node.Child<Image>("Award/txtMultiplier/imgCoin").ShowCoin(prestige.sceneID);
    }
}
