/*
 * Checks FrameRate.Target with differing sync and software flags: the smaller of 60 and the
 * monitor's rate wins, so 144 and 90 give 60 while 30 stays 30.
 */
using Velmora.Desktop.Loop;

namespace Velmora.Desktop.Tests;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData(144, true, false, 60)]
    [InlineData(144, false, false, 60)]
    [InlineData(90, true, false, 60)]
    [InlineData(30, true, false, 30)]
    [InlineData(30, false, true, 30)]
    public void The_game_is_held_to_the_smaller_of_sixty_and_the_monitor(int refreshRate, bool synced, bool software, double expected)
    {
        var screen = new Screen { RefreshRate = refreshRate, FrameRateCap = Math.Min(60, refreshRate) };

        Assert.Equal(expected, FrameRate.Target(screen, synced, software));
    }
}
