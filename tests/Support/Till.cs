namespace Velmora.Support;

/// <summary>Tells what a tap did to the player's gold while the park goes on earning.</summary>
public static class Till
{
    /// <summary>The gold that a tap brings, leaving out the fares that arrive meanwhile. A purchase brings less than nothing.</summary>
    public static long GainFrom(this TestGame game, string control)
    {
        var fares = game.Hear(SendType.GetIncome);
        long before = game.Gold;
        game.Tap(control);
        return game.Gold - before - fares.Sum(fare => (long)fare[0]);
    }
}
