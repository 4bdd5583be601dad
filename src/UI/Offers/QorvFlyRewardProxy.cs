using Velmora.UI.Popups;

namespace Velmora.UI.Offers;

/// <summary>A timed offer on the wing. Catching it grants nothing yet, but opens the window in which it is taken.</summary>
public sealed class QorvFlyRewardProxy : FlyingOffer
{
    AdRewardInfo? adInfo;

    protected override IFlight Flight => field ??= new HoppingFlight(this, lowestPerch: -2);
    protected override SendType GoneMessage => SendType.HideQorvFly;

    public void Show(AdRewardInfo offer)
    {
        adInfo = offer;
        Node.Child("flyObj").ShowOnly(offer.type);
        TakeOff();
    }

    protected override void OnCaught()
    {
        if (adInfo is null) return;
        if (JsonInfo.Current.qorv_new_fly && adInfo.type != ADType.Popcorn)
        {
            DoubleAdsWindow.ShowWindow();
            return;
        }
        adInfo.Renew();
        BattleMgr.Instance.OpenFlyGreypatternWindow(adInfo.type);
    }
}
