/*
 * Fills a station card from the current world's StationInfo and sends its taps on to LvUp. The
 * state from the last Refresh decides whether the base class lets a purchase through.
 */
namespace Velmora.UI.Upgrades;

/// <summary>The card of one of the station's upgrades.</summary>
public sealed class StationUpgrade : UpgradeBtn
{
    public StationType type { get; init; }

    public override void Refresh()
    {
        var info = World.Station;
        var (title, description) = type switch
        {
            StationType.Customers => ("CUSTOMERS", "Frequency"),
            StationType.WaitingArea => ("STATION", "Capacity"),
            StationType.QueuingArea => ("QUEUE", "Capacity"),
            _ => ("CheckPoint", "CheckPoint"),
        };
        // With a maximum of 5, level 4 shows +5, and level 5 still shows +5 instead of +6.
        int nextLevel = Math.Min(info.GetLv(type) + 1, info.GetMax(type));
        RefreshState(StateOf(info.IsMax(type), info.CanLvUp(type)));
        RefreshDate(title, icon: type.ToString(), description, effect: $"+{nextLevel}", info.GetCost(type));
    }

    protected override void OnClick()
    {
        base.OnClick();
        bool bought = TryBuy(() => World.Station.LvUp(type, isFree: false));
        if (bought && type == StationType.CheckPoint) Send.SendMsg(SendType.RefreshCheckPoint);
    }
}
