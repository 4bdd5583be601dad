/*
 * Registers a plain loading window, a clear layer with a button and a dark mask, all built on
 * FullScreen, which stretches a node over its parent.
 */
using Velmora.Game;

namespace Velmora.Content.Windows;

/// <summary>The loading window, and the two backdrops that any window can ask for.</summary>
static class StartUpWindows
{
    public static void Register(Assets assets)
    {
        // The WindowInfo puts the window in the group of GameState.Loading, stored as a number.
        assets.Add("ui/Win_LoadingWindow", () => FullScreen("Loading")
            .With(new WindowInfo { windowType = WindowType.System, group = (int)GameState.Loading })
            .With(new LoadingWindow())
            .With(new Label { Text = "Velmora Park", FontSize = 80 }));
        // It has a button but no image, so nothing of it is seen.
        assets.Add("ui/Prefab/WindowClose", () => FullScreen("WindowClose").With(new Button { Reaction = 0 }));
        assets.Add("ui/Prefab/WindowMask", () => FullScreen("WindowMask").With(new Image { Color = Color.Black with { A = 0.6f } }));
    }

    static Node FullScreen(string name) => new Node(name).With(Box.Stretched());
}
