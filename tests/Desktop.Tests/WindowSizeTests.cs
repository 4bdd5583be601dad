/*
 * Pins the smallest window size worked out from a screen's shape, with and without a limit on
 * desktop room.
 */
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// The floor is 375 by 667, with fractions rounded up: 1080 by 2340 gives 375 × 2340 / 1080 =
    /// 812.5, so 813.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 375, 667)]
    [InlineData(1080, 2340, 375, 813)]
    [InlineData(1334, 750, 1187, 667)]
    public void The_window_keeps_the_screen_s_shape_and_room_for_every_popup(int width, int height, int leastWidth, int leastHeight)
    {
        Assert.Equal((leastWidth, leastHeight), GameWindow.SmallestSize(new Screen(width, height)));
    }

    /// <summary>
    /// Room wins over the floor: at 600 high, the width is 600 × 750 / 1334 = 337.3, so 338.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 1920, 1040, 375, 667)]
    [InlineData(3000, 1000, 1920, 1040, 1920, 640)]
    [InlineData(750, 1334, 1280, 600, 338, 600)]
    public void The_window_never_asks_for_more_than_the_desktop_has_room_for(
        int width, int height, int roomWidth, int roomHeight, int leastWidth, int leastHeight)
    {
        Assert.Equal((leastWidth, leastHeight), GameWindow.SmallestSize(new Screen(width, height), (roomWidth, roomHeight)));
    }
}
