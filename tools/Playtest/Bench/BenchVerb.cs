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
        return new Command("bench", "Measure the busiest park; needs a display") { world }.Does((given, setup) =>
        {
            using var bench = new Benchmark(setup);
            Console.WriteLine(JsonSerializer.Serialize(bench.Run(given.GetValue(world)), JsonSerializerOptions.Web));
        });
    }
}
