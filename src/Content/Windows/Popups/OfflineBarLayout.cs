/*
 * Draws the time away as a bar with two price tags, inside a well that CashLayouts puts in its
 * welcome-back popup. Positions along the bar come from ProgressTipProxy, which is also attached
 * to the well, so drawing and proxy work from the same numbers.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Popups;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Popups;

/// <summary>The time away as a bar, with a price tag over the present point and another over the manager's cap.</summary>
static class OfflineBarLayout
{
    /// <summary>
    /// Distances from the well's middle. Build centres the bar at 0, so Start and End must lie
    /// equally far to either side of it.
    /// </summary>
    const float Start = ProgressTipProxy.firstPosX, Cap = ProgressTipProxy.nextPosX, End = ProgressTipProxy.lastPosX;
    const float BarY = -18, TagY = 48;

    /// <summary>
    /// The extra 8 lets the bar reach 4 past Start and End. The manager's caption stands 60 inside
    /// End to stay nearer the well, and the current tag is added last so that it covers the
    /// manager's where they meet.
    /// </summary>
    public static Node Build(string name) => Well(name, InnerWidth, height: 190).With(
        Bar("imgBar", width: End - Start + 8, height: 32).At(0, BarY),
        Pill("imgCap", width: 6, height: 40, Color.White).At(Cap, BarY),
        Icon("imgClock", "clock", size: 58).At(Start - 42, BarY),
        Icon("imgManager", "Face", size: 62).At(End + 42, BarY),
        Hours("txtCap", "2 hours", Cap).Wide(130),
        Hours("txtManagerCap", "10 hours with a manager", End - 60),
        PriceTag("imgMgrTip", Theme.Night, End),
        PriceTag("imgCurTip", Theme.Gain, Start)).With(new ProgressTipProxy());

    static Node Hours(string name, string caption, float x) => Text(name, caption, size: 22, width: 270).At(x, BarY - 47);

    /// <summary>
    /// The turned square is centred on the pill's lower edge, so its lower half shows as a pointer.
    /// That edge is at 48 - 27 = 21, and the tip reaches about 13 lower, to 8, clear of the bar's
    /// top at -2.
    /// </summary>
    static Node PriceTag(string name, Color color, float x) => Pill(name, width: 144, height: 54, color).At(x, TagY).With(
        Group("Point", 18, 18).With(new Image { Color = color }).Turned(degrees: 45).At(Anchor.Bottom),
        Amount("txtTipCoin", icon: "imgTipCoin", size: 26, width: 124).Tinted(Color.White));
}
