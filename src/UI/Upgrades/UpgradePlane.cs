using Velmora.UI.Controls;
using Velmora.World.Tutorials;

namespace Velmora.UI.Upgrades;

/// <summary>The HUD's upgrade bar: a row for each of the current world's upgrades, and the tutorials' fingers on them.</summary>
public sealed class UpgradePlane : Listener
{
    // The guided tutorial's car is priced in tickets, and these can change a ticket without any gold changing hands.
    static readonly SendType[] TicketChanges = [SendType.Upgrade, SendType.OrnamentUnlock, SendType.GetADReward, SendType.ShowDoubleTime];

    readonly Dictionary<UpgradeType, UpgradeProxy> upgradeBtns = [];

    /// <summary>Explains the wait for the guided tutorial's car, while the gold counter is still hidden.</summary>
    Node hint => field ??= Node.Child("Hint");

    protected override void OnWake()
    {
        var btnUpgrade = Node.Child("btnUpgrade").Hidden();
        foreach (var type in UpgradeMgr.typeList) upgradeBtns[type] = new(btnUpgrade.CloneBeside(), type, Messages);
        BindRows();

        Messages.On(SendType.GoldChange, Refresh);
        Messages.On(SendType.SceneChange, BindRows);
        Messages.On(SendType.RoadChange, () => RefreshRows(isInit: true));
        Messages.On(SendType.TutorialIndex, Refresh);
        Messages.On(SendType.NewTutorialChange, Refresh);
        Messages.On<int, UpgradeType>(SendType.Upgrade, (_, type) => upgradeBtns[type].RefreshStage(showEffect: true));
        foreach (var change in TicketChanges) Messages.On(change, () => RefreshRows(isInit: false));
    }

    protected override void OnEnabled() => ShowFingers();

    void BindRows()
    {
        foreach (var row in upgradeBtns.Values) row.Bind(SceneMgr.Instance.CurScene.upgrade);
    }

    void RefreshRows(bool isInit)
    {
        foreach (var row in upgradeBtns.Values) row.Refresh(isInit);
    }

    void Refresh()
    {
        RefreshRows(isInit: false);
        ShowFingers();
    }

    void ShowFingers()
    {
        if (BattleMgr.Instance.GetCurType() == TutorialType.TicketUpgrade) upgradeBtns[UpgradeType.Ticket].ShowFinger();
        bool waiting = NewTutorialCtrl.Instance.IsCurTutorial(NewTutorialType.Upgrade);
        if (waiting) upgradeBtns[UpgradeType.Cars].ShowFinger();
        // Once the car can be paid for, the finger on it says all there is to say.
        hint.Active = waiting && !SceneMgr.Instance.CurScene.upgrade.CanUpgrade(UpgradeType.Cars);
        if (!hint.Active) return;
        hint.Child<Label>("Purse/txtGold").Text = CurrencyMgr.Instance.GetGold(SceneMgr.Instance.CurSceneID).Short();
    }
}
