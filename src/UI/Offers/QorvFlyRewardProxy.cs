/*
 * Carries either a timed offer or an ornament across the screen and, once caught, opens the window
 * for it. Each Show fills one of the two fields and clears the other, leaves on the one picture
 * named after the kind, then takes off. OnCaught reads the same two fields to choose the window.
 */
using Velmora.UI.Controls;
using Velmora.UI.Popups;

namespace Velmora.UI.Offers;

/// <summary>A timed offer or an ornament on the wing. Catching it grants nothing yet, but opens the window in which it is taken.</summary>
public sealed class QorvFlyRewardProxy : FlyingOffer
{
    AdRewardInfo? adInfo;
    OrnamentInfo? ornInfo;

    protected override IFlight Flight => field ??= new HoppingFlight(this, new RoomPerches(Node, Reach, Node.Parent!.Child("FlyingRoom")));
    protected override SendType GoneMessage => SendType.HideQorvFly;

    Node flyObj => field ??= Node.Child("flyObj");

    public void Init()
    {
        foreach (var picture in flyObj.Children) picture.Active = false;
    }

    public void Show(AdRewardInfo offer)
    {
        adInfo = offer;
        ornInfo = null;
        flyObj.ShowOnly(offer.type);
        TakeOff();
    }

    public void Show(OrnamentInfo ornament)
    {
        adInfo = null;
        ornInfo = ornament;
        flyObj.ShowOnly(ADType.Ornament);
        flyObj.Child<Image>("Ornament/Ornament").ShowSprite(ornament.refOrnament.UIName);
        TakeOff();
    }

    protected override void OnCaught()
    {
        // An ornament opens the bonus list. So does a boost while qorv_new_fly is set, and ornInfo
        // is then null, so no ornament heads that list. Popcorn goes on below whatever the flag
        // says.
        if (adInfo is null || (JsonInfo.Current.qorv_new_fly && adInfo.type != ADType.Popcorn))
        {
            DoubleAdsWindow.ShowWindow(ornInfo);
            return;
        }
        adInfo.Renew();
        BattleMgr.Instance.OpenFlyGreypatternWindow(adInfo.type);
    }
}
