/*
 * Registers the loading window and two full-screen layers under fixed keys. The layers are made by
 * lambdas, so every call gives a new node.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows;

/// <summary>The loading window, and the two backdrops that any window can ask for.</summary>
static class StartUpLayouts
{
    /// <summary>
    /// With an alpha of 0.66, about a third of what lies behind still shows through.
    /// </summary>
    static readonly Color Dusk = Theme.Ink.Darker(0.45f) with { A = 0.66f };

    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_LoadingWindow", Loading.LoadingLayout.Build);
        assets.Add("ui/Prefab/WindowClose", () => Layer("WindowClose").With(new Button { Reaction = 0 }));
        // FromScale is 1, so the mask covers the screen at full size from the start instead of
        // growing into place.
        assets.Add("ui/Prefab/WindowMask", () =>
            Layer("WindowMask").Solid().With(new Image { Color = Dusk }).With(new Arrival { FromScale = 1 }).With(new Veil()));
    }
}
