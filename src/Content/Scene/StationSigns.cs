using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.Content.Worlds.Grounds;
using Velmora.World.Scene;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Scene;

/// <summary>What floats about the station: its two counters and its upgrade button.</summary>
static class StationSigns
{
    const float CounterSize = 3.3f, BadgeSize = 4.6f, ButtonRadius = 5.5f;

    static readonly Vector3 BadgeOffset = new(-6.8f, 0, 0), ButtonPlace = ParkPlan.StationSign + new Vector3(-11, 1, 0);

    public static Node Build() => ParkPlan.Frame("StationCtrl", ParkPlan.StationSign).With(new StationCtrl()).With(
        Counter("txtStation", "WaitingArea", ParkPlan.PlatformCounter),
        Counter("txtWait", "QueuingArea", ParkPlan.QueueCounter),
        UpButton());

    static Node Counter(string name, string sprite, Vector3 place) => new Node(name) { LocalPosition = place - ParkPlan.StationSign }
        .With(new WorldText { Size = CounterSize, OnTop = true })
        .With(new Node("Icon") { LocalPosition = BadgeOffset }
            .With(new WorldSprite { Sprite = Atlas.Get(sprite), Height = BadgeSize, OnTop = true }));

    static Node UpButton() => new Node("UpButton") { Tag = "Btn", Layer = "Ray", LocalPosition = ButtonPlace - ParkPlan.StationSign }
        .With(new HitSphere { Radius = ButtonRadius })
        .With(new Button { Command = new(_ => StationCtrl.Visit()) })
        .With(ParkSign.Canvas(Plate("Plate", "bt_green", width: 68, height: 72).Bobbing().With(Icon("Icon", "arrow_up", size: 46).At(0, 4))));
}
