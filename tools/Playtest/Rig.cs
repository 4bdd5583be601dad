using System.CommandLine;
using Velmora.Desktop.Storage;
using Velmora.Desktop.Text;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest;

/// <summary>What every verb shares: the common options, the data folder that the game plays in, and the exit code.</summary>
static class Rig
{
    static readonly Option<DirectoryInfo> Data = Common<DirectoryInfo>("--data", "DIR", "The data folder; by default a fresh one");
    static readonly Option<string> Group = Common<string>("--group", "NAME", "The A/B group");
    static readonly Option<int?> Seed = Common<int?>("--seed", "N", "The seed of the game's chance; by default a new one, which is logged");
    static readonly Option<string[]> Tune = Common<string[]>("--tune", "NAME=VALUE", "A value that wins over the tuning file; repeatable");

    public static RootCommand Root(string description, params Command[] verbs)
    {
        RootCommand root = new(description) { Data, Group, Seed, Tune };
        foreach (var verb in verbs) root.Add(verb);
        return root;
    }

    /// <summary>Gives a verb its work, which is handed the game as the common options describe it. A failure exits 1.</summary>
    public static Command Does(this Command verb, Action<ParseResult, GameSetup> work)
    {
        verb.SetAction(given =>
        {
            var folder = given.GetValue(Data) ?? Directory.CreateTempSubdirectory("velmora-");
            try
            {
                Run(given, folder, work);
                return 0;
            }
            catch (Exception failure) when (PlaytestException.NeedsNoTrace(failure))
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
            finally
            {
                if (given.GetValue(Data) is null) folder.Delete(recursive: true);
            }
        });
        return verb;
    }

    static void Run(ParseResult given, DirectoryInfo data, Action<ParseResult, GameSetup> work)
    {
        using var folder = new DataFolder(data.FullName);
        using var save = new SaveFile(folder, Console.Error.WriteLine);
        var setup = new GameSetup
        {
            Options = new() { Group = given.GetValue(Group), Tuning = TuningValues.Parse(given.GetValue(Tune) ?? []) },
            Seed = given.GetValue(Seed) ?? Random.Shared.Next(),
            Save = save,
            Files = folder,
            Typeface = new DesktopTypeface(),
            Log = new(new FileLog(folder, echoFrom: LogLevel.Info)),
        };
        setup.Log.Write(LogLevel.Info, $"Playing with --seed {setup.Seed}");
        work(given, setup);
    }

    /// <summary>The <c>--screen WIDTH HEIGHT</c> of a verb that may play at any shape that the game takes.</summary>
    public static Option<int[]> Screen(string description) => new("--screen")
    {
        HelpName = "WIDTH HEIGHT",
        Description = description,
        Arity = new(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>The setup with the screen that was asked for, if any.</summary>
    public static GameSetup WithScreen(this GameSetup setup, ParseResult given, Option<int[]> screen) =>
        given.GetValue(screen) is [var width, var height] ? setup with { Screen = (width, height) } : setup;

    static Option<T> Common<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Recursive = true };
}
