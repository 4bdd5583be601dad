using Velmora.Content.Scene;
using Velmora.Game;

namespace Velmora.Content;

/// <summary>The way in: everything that ships, put on a stage.</summary>
public static class VelmoraGame
{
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
