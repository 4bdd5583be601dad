namespace Velmora.UI.Upgrades;

/// <summary>The card of the ticket, the speed or the cars.</summary>
public sealed class ParkUpgrade : UpgradeBtn
{
    public UpgradeType type { get; init; }

    public override void Refresh()
    {
        var info = World.upgrade;
        long price = info.GetCost(type);
        var (title, effect) = type switch
        {
            UpgradeType.Ticket => ("TICKET", $"x{info.GetAdd(type):0.0}"),
            UpgradeType.Speed => ("SPEED", $"x{info.GetAdd(type):0.00}"),
            _ => ("CARS", $"{info.GetAdd(type)}/{info.GetMaxValue(type)}"),
        };
        RefreshState(StateOf(info.IsMax(type), affordable: CurrencyMgr.Instance.GetGold(info.sceneID) >= price));
        RefreshDate(title, icon: type.ToString(), description: $"{info.GetLv(type)}", effect, price);
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();

        // This card's description is a bare number, which the star marks as a level.
        imgBG.Child("txtDesc/imgLevel").Active = true;
    }

    protected override void OnClick()
    {
        base.OnClick();
        TryBuy(() => World.upgrade.LvUp(type, free: false, addLv: 1));
    }
}
