/*
 * Finds and starts three bonus widgets in the constructor, so that they are ready for Refresh and
 * Listen. Refresh puts the two flying offers away at each opening, messages bring them back, and
 * the timer column adds its own handlers in InitMsg.
 */
using Velmora.UI.Offers;

namespace Velmora.UI.Hud;

/// <summary>The bonus widgets that the HUD drives: the timer column, and the offers that it sends flying.</summary>
sealed class Bonuses : IHudPart
{
    readonly ADRewardTimePanel timers;
    readonly QorvFlyRewardProxy flyingBonus;
    readonly Node popcorn;

    public Bonuses(Node hud)
    {
        timers = Util.AddMissingComponent<ADRewardTimePanel>(hud.Child("MainTop/AdRewardPanel"));
        flyingBonus = hud.Child<QorvFlyRewardProxy>("QorvFly");
        popcorn = hud.Child("btnPopcorn");
        flyingBonus.Init();
        timers.InitCtrl();
    }

    public void Refresh()
    {
        flyingBonus.Node.Active = false;
        popcorn.Active = false;
    }

    public void Listen(Subscriptions whileOpen)
    {
        timers.InitMsg(whileOpen);
        whileOpen.On(SendType.ShowPopcornBtn, ShowPopcorn);
        whileOpen.On<AdRewardInfo>(SendType.ShowQorvFly, flyingBonus.Show);
        whileOpen.On<OrnamentInfo>(SendType.ShowQorvFlyOrn, flyingBonus.Show);
    }

    /// <summary>
    /// The movers for 1 and 2 are separate components, added to the popcorn when first needed; with
    /// any other flying_movement the message does nothing.
    /// </summary>
    void ShowPopcorn()
    {
        const int Hopping = 1, Falling = 2;
        if (JsonInfo.Current.flying_movement == Falling) Util.AddMissingComponent<FlyRewardProxy>(popcorn).Show();
        else if (JsonInfo.Current.flying_movement == Hopping) Util.AddMissingComponent<FlyRewardProxyOld>(popcorn).Show();
    }
}
