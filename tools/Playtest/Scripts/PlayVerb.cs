using System.CommandLine;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Scripts;

/// <summary>Starts the game, runs until play has begun, follows a script and quits.</summary>
static class PlayVerb
{
    public static Command Command()
    {
        Argument<FileInfo> file = new("FILE") { Description = "The script, or - for standard input" };
        return new Command("play", "Follow a script") { file }.Does((given, setup) =>
        {
            using var lines = given.GetRequiredValue(file) is { Name: not "-" } named ? named.OpenText() : Console.In;

            // The debug keys are live, so that a script can press them.
            var game = new GameDriver(setup with { DevMode = true });
            game.FinishLoading();
            using var script = new Script(game, Console.Out);
            script.Follow(lines);
            game.Quit();
        });
    }
}
