/*
 * Defines the command that opens a Benchmark with the chosen window size, runs it on the chosen
 * world and prints its Figures as JSON.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velmora.Playtest.Bench;

/// <summary>Measures the busiest park, and prints the figures as one JSON object.</summary>
static class BenchVerb
{
    public static Command Command()
    {
        Option<int> world = new("--world")
        {
            HelpName = "N",
            Description = "The world to measure",
            DefaultValueFactory = _ => SceneMgr.FirstWorld,
        };
        Option<(int Width, int Height)> screen = new("--screen")
        {
            HelpName = "WxH",
            Description = "The window's size in desktop points (pixels on an ordinary display), such as 750x1334",
            DefaultValueFactory = _ => Benchmark.UsualWindow,
            CustomParser = ParseSize,
        };
        return new Command("bench", "Measure the busiest park; needs a display") { world, screen }.Does((given, setup) =>
        {
            // Disposing closes the renderer and the window, also when the run throws.
            using var bench = new Benchmark(setup, given.GetValue(screen));
            // The Web options write names in camel case, so FrameMs is printed as frameMs.
            Console.WriteLine(JsonSerializer.Serialize(bench.Run(given.GetValue(world)), JsonSerializerOptions.Web));
        });
    }

    static (int, int) ParseSize(System.CommandLine.Parsing.ArgumentResult given)
    {
        string text = given.Tokens.Single().Value;
        // "750x1334" gives (750, 1334). "750", "1x2x3", "750X1334" and "0x960" all fall through to
        // the error, since exactly two positive whole numbers around a small x are needed.
        if (text.Split('x') is [var width, var height] && int.TryParse(width, out int x) && int.TryParse(height, out int y))
            if (x > 0 && y > 0) return (x, y);
        given.AddError($"\"{text}\" is not a size such as 750x1334.");
        // The error added above rejects the input; this value only satisfies the signature.
        return default;
    }
}
