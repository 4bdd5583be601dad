/*
 * Builds the signs above the station as one branch under the StationCtrl node: two counters of the
 * same make, and a button that can be pressed. Places are written in the park's coordinates and
 * turned into offsets from ParkPlan.StationSign, because the signs are children of that frame.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.Content.Worlds.Plan;
using Velmora.World.Scene;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Scene;

/// <summary>What floats about the station: its two counters and its upgrade button.</summary>
static class StationSigns
{
    const float FigureSize = 2.7f, PlateHeight = 5.7f, BadgeSize = 3.8f, ButtonRadius = 5.5f;

    /// <summary>
    /// BadgeOffset is measured from its own counter, but ButtonPlace is a place in the park, so
    /// only the latter has the sign's position subtracted.
    /// </summary>
    static readonly Vector3 BadgeOffset = new(-7.1f, 0, 0), ButtonPlace = new(-24, 4, -12);

    public static Node Build() => ParkPlan.Frame("StationCtrl", ParkPlan.StationSign).With(new StationCtrl()).With(
        Counter("txtStation", "WaitingArea", ParkPlan.PlatformCounter),
        Counter("txtWait", "QueuingArea", ParkPlan.QueueCounter),
        UpButton());

    /// <summary>
    /// Plate and figures share one node, while the badge needs a child node to sit 7.1 to the side.
    /// </summary>
    static Node Counter(string name, string sprite, Vector3 place) => new Node(name) { LocalPosition = place - ParkPlan.StationSign }
        .With(Picture("counter_plate", PlateHeight))
        .With(new WorldText { Size = FigureSize, OnTop = true })
        .With(new Node("Badge") { LocalPosition = BadgeOffset }.With(Picture(sprite, BadgeSize)));

    static WorldSprite Picture(string sprite, float height) => new() { Sprite = Atlas.Get(sprite), Height = height, OnTop = true };

    /// <summary>
    /// The command calls a static method, so the button needs no reference to the controller above
    /// it.
    /// </summary>
    static Node UpButton() => new Node("UpButton") { Tag = "Btn", Layer = "Ray", LocalPosition = ButtonPlace - ParkPlan.StationSign }
        .With(new HitSphere { Radius = ButtonRadius })
        .With(new Button { Command = new(_ => StationCtrl.Visit()) })
        .With(ParkSign.Canvas(Plate("Plate", "bt_gold", width: 68, height: 72).Bobbing()
            .With(Icon("Icon", "arrow_up", size: 50).At(0, 4))));
}
