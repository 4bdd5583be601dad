/*
 * Ties the asset keys of the system windows to the methods that build them. Register hands over
 * the methods themselves, so no tree is built while it runs.
 */
using Velmora.Game;
using Velmora.UI.System;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.System;

/// <summary>The windows that are about the game rather than the park.</summary>
static class SystemLayouts
{
    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_SettingWindow", SettingsLayouts.Settings);
        assets.Add("ui/Win_LanguageWindow", SettingsLayouts.Languages);
        assets.Add("ui/Win_RatingWindow", PromptLayouts.Rating);
        assets.Add("ui/Win_ExitWindow", PromptLayouts.Exit);
        assets.Add("ui/Win_ConnectionStopTouchWindow", PromptLayouts.NoConnection);
        assets.Add("ui/Win_CheatWindow", DeveloperLayout.Build);
        // This window has no parts here, just a group number cast from the game state.
        assets.Add("ui/Win_BattleWindow", () => Window<BattleWindow>(new() { group = (int)GameState.Battle }));
    }
}
