using System.CommandLine;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Scripts;

/// <summary>Starts the game, runs until play has begun, follows a script and quits.</summary>
static class PlayVerb
{
    public static Command Command()
    {
        Argument<FileInfo> file = new("FILE") { Description = "The script, or - for standard input" };
        var screen = Rig.Screen("The screen's size, such as 700 1000; by default 750 1334");
        return new Command("play", "Follow a script") { file, screen }.Does((given, setup) =>
        {
            using var lines = given.GetRequiredValue(file) is { Name: not "-" } named ? named.OpenText() : Console.In;

            // The debug keys are live, so that a script can press them.
            var game = new GameDriver(setup.WithScreen(given, screen) with { DevMode = true });
            game.FinishLoading();
            using var script = new Script(game, Console.Out);
            script.Follow(lines);
            game.Quit();
        });
    }
}
