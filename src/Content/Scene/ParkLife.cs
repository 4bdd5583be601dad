/*
 * Assembles the nodes through which the park's passing events are shown. Build makes one subtree:
 * three stands, each with its walks, coin spot and gift, then the saboteur, the mascot and the
 * controllers for flying items and reward effects. Places come in plan coordinates: ParkPlan.Frame
 * and Path take them as they are, while the hit spheres and the countdown need ToWorld first.
 * Register is separate and adds a flying icon prefab for each ornament.
 */
using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using Velmora.Content.Ornaments;
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;
using Velmora.Park.Attractions;
using Velmora.World.Attractions;
using Velmora.World.Effects;
using Velmora.World.Events;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Scene;

/// <summary>The views of what comes and goes in the park: customers and gifts, the saboteur, the mascot and the boosts.</summary>
static class ParkLife
{
    const float CountdownHeight = 13, TapRadius = 6.5f;

    /// <summary>
    /// Offsets from the centre of a plot; negative z brings them toward the player.
    /// </summary>
    static readonly Vector3 GiftPlace = new(0, 6.5f, -4), PaymentPlace = new(0, 8, -3);

    /// <summary>
    /// The clip moves parts[0] alone, which suits the single mesh that Gift animates.
    /// </summary>
    static readonly Clip Bounce = new("Bounce", seconds: 0.9f, (t, parts) =>
    {
        parts[0].Shift.Y = 1.6f * Wave.Hop(t);
        parts[0].Turn.Z = 6 * Wave.Sine(t);
    });

    /// <summary>
    /// One static mesh, shared by the gifts of the three stands.
    /// </summary>
    static readonly Mesh GiftBox = Model.Mesh(gift =>
    {
        var box = gift.Turned(y: 30).Bevelled(Palette.Purple, width: 4.4f, height: 3.2f, depth: 4.4f, bevel: 0.25f);
        box.At(y: 2.6f).Box(Palette.Lilac, width: 4.9f, height: 0.8f, depth: 4.9f);
        // Around sets the second band opposite the first, and the extra quarter turn makes them
        // cross. At a height of 3.5 they stand 0.1 proud of the lid, which ends at 2.6 + 0.8 =
        // 3.4.
        box.Around(2, (side, i) => side.Turned(y: 90 * i).Box(Palette.Yellow, width: 1, height: 3.5f, depth: 5));
    });

    public static void Register(Assets assets)
    {
        foreach (var (name, _) in Ornament.All)
            assets.Add($"Prefab/FX/flyOrn_{name}", () => Group("flyOrn", width: 0, height: 0, Icon("icon", name, size: 120)));
    }

    public static Node Build() => new Node("ParkLife").With(
        Stand(OtherType.Fastfood, ParkPlan.FastfoodStand, ParkPlan.FastfoodWalks),
        Stand(OtherType.Icecream_1, ParkPlan.FirstIcecreamStand, ParkPlan.FirstIcecreamWalks),
        Stand(OtherType.Icecream_2, ParkPlan.SecondIcecreamStand, ParkPlan.SecondIcecreamWalks),
        Saboteur(),
        Mascot(),
        new Node("FlyItemCtrl").With(new FlyItemCtrl()),
        new Node("RewardFXCtrl").With(new RewardFXCtrl
        {
            sceneList = ParkMaterials.SceneList,
            groundList = ParkMaterials.GroundList,
            itemList = ParkMaterials.ItemList,
        }));

    /// <summary>
    /// The stand's own node is given no position, so its children carry the plot's place.
    /// </summary>
    static Node Stand(OtherType type, Plot plot, (Curve In, Curve Out) walks)
    {
        var stand = new Node($"{type}").With(new OtherIncomeCtrl { type = type }).With(
            ParkPlan.Path("InRoad", walks.In),
            ParkPlan.Path("OutRoad", walks.Out),
            ParkPlan.Frame("ShowCoin", plot.Centre + PaymentPlace),
            ParkPlan.Frame("New_00", plot.Centre + GiftPlace).With(Gift(), Sparkles.Gift()));
        // The diner stops here, without tag, layer or hit sphere; the ice cream stands go on to
        // get them.
        if (type == OtherType.Fastfood) return stand;

        stand.Tag = "Icecream";
        stand.Layer = "Ray";
        // The sphere is centred 2 above the gift's foot, at y 6.5 + 2 = 8.5 over the plot's
        // centre.
        return stand.With(new HitSphere { Center = ParkPlan.ToWorld(plot.Centre + GiftPlace + Directions.Up * 2), Radius = TapRadius });
    }

    /// <summary>A bouncing box with two of its coins or gems on top.</summary>
    static Node Gift() => GiftBox.Piece("New_00").With(Animator.Looping(Bounce)).With(
        new Node("gold2") { LocalPosition = new(1.4f, 5, 0.8f) }.With(new WorldSprite { Height = 3.8f, OnTop = true }),
        new Node("gold") { LocalPosition = new(-0.7f, 5.4f, 0) }.With(new WorldSprite { Height = 5, OnTop = true }));

    // Every world has the same footpaths, so the first world's walk serves them all.
    static Node Saboteur() => new Node("SaboteurCtrl").With(new SaboteurCtrl()).With(
        new Node("Road").With(ParkPlan.Path("1", ParkPlan.SaboteurWalk)),
        Countdown(),
        ParkPlan.Frame("policeSpawn", ParkPlan.PoliceSpawn),
        ParkPlan.Frame("policeStart", ParkPlan.PoliceStart),
        ParkPlan.Frame("policeEnd", ParkPlan.PoliceEnd));

    static Node Countdown()
    {
        // The fill is 120 by 19 in a groove of 130 by 28, which leaves a rim of 5 at the ends and
        // 4.5 above and below.
        var countdown = ParkSign.Canvas(
            Pill("Groove", width: 130, height: 28),
            BarFill("imgFill", Theme.Red).Sized(120, 19).At(0, 0),
            Icon("Icon", "Thief", size: 52).At(-76, 2).Pulsing());
        // Canvas sets no position, and the parent nodes are given none either, so the world
        // position can serve as the local one.
        countdown.LocalPosition = ParkPlan.ToWorld(ParkPlan.SaboteurWalk.PointAt(1) + Directions.Up * CountdownHeight);
        return countdown;
    }

    static Node Mascot() => new Node("MascotCtrl").With(new MascotCtrl()).With(
        ParkPlan.Frame("Spawn", ParkPlan.MascotSpawn),
        ParkPlan.Frame("Target", ParkPlan.MascotTarget),
        ParkPlan.Path("Road", ParkPlan.MascotLoop));
}
