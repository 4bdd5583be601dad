using Velmora.Support;

namespace Velmora.UI.Tests;

/// <summary>Tells what a tap did to the player's gold while the park goes on earning.</summary>
static class Till
{
    /// <summary>Taps a control, and returns the gold that it brought: less than nothing for a purchase.</summary>
    public static long GoldFromTap(this TestGame game, string path)
    {
        long before = game.Gold;
        var fares = game.Hear(SendType.GetIncome);
        game.Tap(path);
        return game.Gold - before - fares.Sum(fare => (long)fare[0]);
    }
}
