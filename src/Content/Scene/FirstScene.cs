using Velmora.Game;
using Velmora.Park.Play;
using Velmora.Park.Ride;
using Velmora.Sdk.Facade;
using Velmora.Sdk.Startup;

namespace Velmora.Content.Scene;

/// <summary>What stands on the stage from the start. It is one subtree, so that all of it is there before any of it wakes.</summary>
static class FirstScene
{
    public static Node Build() => new Node("FirstScene").With(
        new Node("Launch").With(new Launch()),
        new Node("QorvSDKBundle").With(new QorvSDKBundleBehaviour()),
        new Node("ZelSDKMgr").With(new ZelSDKMgr()),
        new Node("BattleCtrl").With(new BattleCtrl()),
        new Node("RoadCtrl").With(new RoadCtrl()).With(new Node("RoadLine")),
        ParkViews.Build(),
        ParkLife.Build(),
        new Node("UIRoot").With(new UIRootTwoD()).With(Enum.GetValues<WindowType>().Select(WindowLayer)));

    static Node WindowLayer(WindowType layer) => new Node(UIRootTwoD.PanelName(layer))
        .With(new Box())
        .With(new Canvas { Order = (int)layer })
        .With(new CanvasAdapt())
        .With(new QorvGraphicRaycaster());
}
