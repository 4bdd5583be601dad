using Velmora.World.Effects;
using Velmora.World.Tutorials;

namespace Velmora.World.Scene;

/// <summary>What shows over the station: who waits on the platform and in the queue, each ticket paid, and the upgrade button.</summary>
public sealed class StationCtrl : ViewCtrl<StationCtrl>
{
    const float UpgradeFxSeconds = 1;

    /// <summary>The labels rise side by side, this far to the right, or a train's tickets would pile up into a smear.</summary>
    static readonly float[] Lanes = [0, 12, -12];

    readonly List<CoinInfo> coinList = [];
    int nextToReuse;
    WorldText txtStation = null!, txtWait = null!;
    Node upButton = null!;

    /// <summary>What a tap on the station or on its button does, once the tutorials allow it.</summary>
    public static void Visit()
    {
        var guide = NewTutorialCtrl.Instance;
        if (!BattleMgr.Instance.CompleteForceTutorial || !guide.PassTutorial(NewTutorialType.Station, equal: true)) return;
        if (guide.IsCurTutorial(NewTutorialType.Station)) guide.NextTutorial();
        BattleMgr.Instance.OpenStationWindow();
    }

    public void RefreshStationInfo()
    {
        if (PeopleMgr.Instance.Current is not { } visitors) return;
        int places = AdRewardMgr.Instance.IsSpeedBoosted ? PeopleGroup.BoostedCapacity : 1;
        txtStation.Node.Active = visitors.info.IsUnlock;
        txtWait.Node.Active = visitors.info.IsUnlock;
        // Those let in by a boost stay when it ends, so for a while a counter may read more than its room.
        txtStation.Text = $"{visitors.stationPeopleList.Count}/{places * visitors.maxStation}";
        txtWait.Text = $"{visitors.waitList.Count}/{places * visitors.maxWait}";
    }

    /// <summary>The first idle label, or while every lane is busy, each of them in turn.</summary>
    public CoinInfo GetCoin()
    {
        if (coinList.Find(static label => !label.go.Active) is { } idle) return idle;
        if (coinList.Count < Lanes.Length)
        {
            coinList.Add(CoinInfo.Under(Node));
            return coinList[^1];
        }

        var busy = coinList[nextToReuse];
        nextToReuse = (nextToReuse + 1) % Lanes.Length;
        return busy;
    }

    public void ShowUpgradeFx()
    {
        var effect = PooledEffect.Play("FX/fx_stationUpgrade", Node.Position + Directions.Up);
        ToolMgr.Instance.DelayCallBack(() => effect?.Active = false, UpgradeFxSeconds);
    }

    protected override void SetUp()
    {
        txtStation = Node.Child<WorldText>("txtStation");
        txtWait = Node.Child<WorldText>("txtWait");
        upButton = Node.Child("UpButton").Hidden();
        LabelRoom.KeepClearOf(upButton.Require<HitSphere>());
        // No ticket hides the counters' figures: one that would cross them rises from above them.
        foreach (var counter in (WorldText[])[txtStation, txtWait])
            foreach (var plate in counter.Node.Subtree().Select(node => node.Get<WorldSprite>()).OfType<WorldSprite>())
                LabelRoom.KeepClearOf(plate);

        Messages.On<int, long, bool>(SendType.CompleteRound, ShowCoin);
        Messages.On(SendType.PeopleIntoStation, RefreshMsg);
        Messages.On(SendType.StationPeopleChange, RefreshMsg);
        Messages.On(SendType.WaitPeopleChange, RefreshMsg);
        Messages.On(SendType.SceneChange, SceneChange);
        Messages.On<int>(SendType.CheckStationCanUp, CheckStationCanUp);
        Messages.On<int, UpgradeType>(SendType.Upgrade, Upgrade);
    }

    void ShowCoin(int car, long ticket, bool hadRider)
    {
        if (!hadRider) return;
        var coin = GetCoin();
        coin.Refresh(ticket);
        coin.Show(Node.Position + Node.Right * Lanes[coinList.IndexOf(coin)]);
    }

    void RefreshMsg() => RefreshStationInfo();

    void SceneChange() => RefreshStationInfo();

    void CheckStationCanUp(int count)
    {
        if (NewTutorialCtrl.Instance.CanShow(NewTutorialType.Station)) upButton.Active = count > 0;
    }

    void Upgrade(int sceneID, UpgradeType type)
    {
        if (type == UpgradeType.Ticket) ShowUpgradeFx();
    }
}
