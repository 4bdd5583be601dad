using System.Text.Json;
using Velmora.Content.Scene;
using Velmora.Game;

namespace Velmora.Content;

/// <summary>The way in: everything that ships, put on a stage.</summary>
public static class VelmoraGame
{
    /// <summary>The A/B groups that the tuning file has values for, in its order.</summary>
    public static IReadOnlyList<string> Groups =>
        [.. JsonElement.Parse(Embedded.Read("Tables/tuning.json")).GetProperty("ABtests").EnumerateObject().Select(group => group.Name)];

    public static Stage Start(Host host, GameOptions options)
    {
        var stage = new Stage(host);
        Catalogue.Register(stage.Assets);
        JsonMgr.Instance.Overrides = options.Tuning;
        SdkSeams.Connect(options.Group);
        ParkSeams.Connect();
        FirstScene.Build().MoveUnder(stage.Root);
        return stage;
    }
}
