/*
 * Defines the command that boots the game, waits for it to load and runs one Monkey, seeded from
 * the setup, in stints with a progress line after each.
 */
using System.CommandLine;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Abuse;

/// <summary>Lets a monkey loose on the game, and prints how far it got.</summary>
static class MonkeyVerb
{
    public static Command Command()
    {
        Option<int> minutes = new("--minutes") { HelpName = "N", Description = "Game minutes to play", Required = true };
        Option<bool> rich = new("--rich") { Description = "Shower it with gold and experience, so that it reaches the late game" };
        Option<bool> stay = new("--stay") { Description = "Never restart, so that a leak would show in the hourly lines" };
        return new Command("monkey", "Tap, drag, leave and restart at random") { minutes, rich, stay }.Does((given, setup) =>
        {
            var game = new GameDriver(setup);
            game.FinishLoading();
            var monkey = new Monkey(game, setup.Seed) { IsRich = given.GetValue(rich), Restarts = !given.GetValue(stay) };
            for (int played = 0, total = given.GetValue(minutes); played < total;)
            {
                // 150 minutes become stints of 60, 60 and 30; zero or less plays nothing. The same
                // monkey and game carry on from stint to stint.
                int stint = Math.Min(total - played, (int)TimeSpan.MinutesPerHour);
                monkey.Play(TimeSpan.FromMinutes(stint));
                played += stint;
                Console.WriteLine($"{played} min: {Progress(game)}");
            }
            game.Quit();
        });
    }

    /// <summary>
    /// Inactive nodes count too, and a full collection runs before memory is read, so growth from
    /// line to line is of what is still held, not of garbage.
    /// </summary>
    static string Progress(GameDriver game) =>
        $"level {GradeMgr.Instance.CurGrade}, {SceneMgr.Instance.infoList.Count(world => world.IsUnlock)} worlds, "
        + $"{game.Stage.Root.Subtree(includeInactive: true).Count} nodes, {GC.GetTotalMemory(forceFullCollection: true) >> 10} KB managed";
}
