/*
 * Parses the command line and then runs the game, prints the help or version, or reports a
 * mistake. The options are declared first and gathered in the root command, whose action starts
 * DesktopGame with the values given. Exit code 2 means a mistaken command line.
 */
using System.CommandLine;
using Velmora;
using Velmora.Content;
using Velmora.Content.Sounds;
using Velmora.Desktop;
using Velmora.Game;

Option<DirectoryInfo> data = new("--data") { HelpName = "DIR", Description = "Keep the save and the log in this folder" };
Option<string> group = new("--group")
{
    HelpName = "NAME",
    Description = $"Join this A/B group, if the save has none yet: {string.Join(", ", VelmoraGame.Groups)}",
    CustomParser = GroupOption.Parse,
};
Option<Screen> screen = new("--screen") { HelpName = "WxH", Description = "The screen's shape", CustomParser = ScreenOption.Parse };
Option<bool> dev = new("--dev") { Description = "Turn on the debug keys, and F1 for the developer panel" };

RootCommand command = new("Velmora Park: run a roller-coaster park in each of nine worlds.") { data, group, screen, dev };
command.SetAction(given =>
{
    SoundBank.WarmUp();
    return DesktopGame.Run(
        new() { DataFolder = given.GetValue(data)?.FullName, Screen = given.GetValue(screen) ?? new(), DevMode = given.GetValue(dev) },
        host => VelmoraGame.Start(host, new GameOptions { Group = given.GetValue(group) }));
});

var request = command.Parse(args);
// Only the first mistake is reported. Without one, the root command's own action means the game;
// help and version carry other actions and go through Inform.
if (request.Errors is not [var mistake, ..]) return request.Action == command.Action ? request.Invoke() : Inform(request);

Terminal.Say($"{mistake.Message.TrimEnd('.')}; try --help.");
return 2;

// Help and the version go to standard output, which nobody may be able to read: a closed or full one is no fault to report.
static int Inform(ParseResult request)
{
    try
    {
        // The library's own handler is off, so that a failed write reaches the catch below.
        return request.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
    catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
    {
        return 1;
    }
}
