using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Offers;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Offers;

/// <summary>The offers that fly across the HUD. The first child of each is its whole picture.</summary>
static class FlyingLayouts
{
    const float PictureSize = 88;

    static readonly Clip Flap = new("Flap", seconds: 0.55f, (t, parts) => parts[0].Turn = new(0, 0, 20 * Wave.Sine(t)));

    /// <summary>A medallion with beating wings.</summary>
    public static Node Bonus() => Group("QorvFly", 210, 160).Pressable().Hidden().With(new QorvFlyRewardProxy()).With(
        Group("flyObj", 0, 0).Bobbing()
            .With(BonusColumnLayout.KindPictures(PictureSize).Select(Winged))
            .With(Winged(Icon("Ornament", "Balloons", PictureSize))));

    /// <summary>A tub of popcorn under a parachute.</summary>
    public static Node Popcorn() => Group("btnPopcorn", 170, 220).Pressable().Hidden().With(
        Group("Popcorn", 0, 0).Bobbing().With(
            Glow().At(0, -46),
            Icon("Parachute", "parachute", size: 170).At(0, 40),
            Icon("popcorn_00", "popcorn", size: 104).At(0, -52).With(GiftMarker("imgAD", size: 48).At(44, -30))),
        HungBelow(Amount("txtGold", icon: "imgCoin", size: 34, width: 220).Outlined(), drop: 132));

    static Node Winged(Node picture) =>
        Group(picture.Name, 0, 0, Glow(), Wing(side: -1), Wing(side: 1), Icon("Medallion", "medallion", size: 132), picture);

    static Node Glow() => Icon("Glow", "sunburst", size: 230).Tinted(Theme.Gold.Lighter(0.6f)).Spinning();

    static Node Wing(int side)
    {
        var shoulder = new Vector2(0.08f, 0.3f);
        var wing = Group("Wing", 0, 0,
            Icon("Feathers", "wing", size: 82).At(42, -2).Set<Box>(box => box.Pivot = shoulder).With(Animator.Looping(Flap)));
        wing.LocalScale = new(side, 1, 1);
        return wing;
    }

    /// <summary>Pivots a label on its parent's middle, so that kept level it also stays straight below.</summary>
    static Node HungBelow(Node label, float drop) => label.Set<Box>(box => box.Pivot = new(0.5f, 0.5f + drop / box.Size.Y));
}
