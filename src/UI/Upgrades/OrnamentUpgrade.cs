/*
 * Draws an ornament's card from the current world's OrnamentInfo, which is looked up anew on each
 * use. Refresh sets the base card's state first, since the offer test reads it. A tap then either
 * takes the offer or tries the purchase, and a purchase is announced with OrnamentUnlock.
 */
namespace Velmora.UI.Upgrades;

/// <summary>The card of an ornament. While it is nearly within reach, a tap takes the offer that makes it buyable.</summary>
public sealed class OrnamentUpgrade : UpgradeBtn
{
    public OrnType type { get; init; }

    Node imgAd => field ??= imgBG.Child("imgAd");
    OrnamentInfo info => OrnamentMgr.Instance.GetInfo(World.sceneID, type)!;
    bool IsOnOffer => state == UpgradeBtnState.Lock && info.CanShowAD();

    string Title => type switch
    {
        OrnType.Balloons => "BALLOON",
        OrnType.Icecream => "ICE CREAM",
        OrnType.Fastfood => "FAST FOOD",
        _ => "AIRSHIP",
    };

    public override void Refresh()
    {
        var row = info.refOrnament;
        RefreshState(info.CanBuy() ? StateOf(info.IsMax, info.CanUnlock()) : UpgradeBtnState.Lock);
        RefreshDate(Title, row.UIName, description: row.OrnUpgrade.ToString(), effect: $"+{info.NextGrade}", info.GetCost(), info.needLv);
        imgAd.Active = IsOnOffer;
        // RefreshState has just shown the lock, so this must come after it for the offer's icon to
        // stand alone.
        if (IsOnOffer) imgLock.Active = false;
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (IsOnOffer) info.TakeOffer(then: Refresh);
        else if (TryBuy(() => info.UnLock(isFree: false))) Send.SendMsg(SendType.OrnamentUnlock, World.sceneID);
    }
}
