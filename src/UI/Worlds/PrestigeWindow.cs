/*
 * Compares what a prestige of one world gains with and without an ad, and carries out the one
 * chosen. OpenWindow stores the world and opens the popup, and OnPreOpen then draws it through
 * Refresh. The two buttons meet in LvUp, the ad one by way of OfferControl.Take. LvUp closes the
 * window and starts the cheer on the main window, if there is one.
 */
using Velmora.UI.Controls;
using Velmora.UI.Hud;

namespace Velmora.UI.Worlds;

/// <summary>Shows what starting a world afresh would gain, and does it.</summary>
public sealed class PrestigeWindow : QuietPopup<PrestigeWindow>
{
    static readonly Color Unearned = new(0.2f, 0.25f, 0.45f, 0.25f);

    int sceneID;

    /// <summary>
    /// Looked up afresh at each use by sceneID, so that number must name a known world, or the
    /// first use throws.
    /// </summary>
    PrestigeInfo info => PrestigeMgr.Instance.GetInfo(sceneID) ?? throw new InvalidOperationException($"There is no world {sceneID}.");
    Button btnNormal => field ??= trSelect.Child<Button>("btnNormal");
    OfferControl btnAD => field ??= OfferControl.On(trSelect.Child("btnAD"));
    Node trCur => field ??= Node.Child("imgBG/Cur");
    Node trSelect => field ??= Node.Child("imgBG/Select");
    Node trLock => field ??= Node.Child("imgBG/Lock");
    Node trMax => field ??= Node.Child("imgBG/Max");

    public void OpenWindow(int world)
    {
        // Stored before opening, because OnPreOpen draws the world that sceneID names.
        sceneID = world;
        WindowMgr.Instance.OpenWindow<PrestigeWindow>();
    }

    protected override void InitCtrl() => btnAD.Refreshed += ready => btnAD.Node.Child("imgLock").Active = !ready;

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnNormal, OnNormalClick);
        WhileOpen.OnClick(btnAD.Button, OnADClick);
    }

    void Refresh()
    {
        // Asked first, because it recounts the total that everything below shows.
        bool can = info.CanLvUp(), max = info.IsMax();
        int minimum = (int)JsonInfo.Current.prestige_minimum;

        // At the maximum only Max shows. Below it Cur shows, with Select if a prestige is possible
        // now and Lock if not.
        trCur.Active = !max;
        trSelect.Active = can && !max;
        trLock.Active = !can && !max;
        trMax.Active = max;
        RefreshSum(can, minimum);
        RefreshLock(left: minimum - info.curTotalUpgrade);
        RefreshMedals();
        btnNormal.Node.Child<Label>("txtMultiplier").Text = "+" + Gain(watchAD: false);
        btnAD.Node.Child<Label>("txtMultiplier").Text = "+" + Gain(watchAD: true);
        RefreshADBtn();
    }

    void RefreshADBtn() => btnAD.Present(ADType.Prestige, report: false);

    void RefreshSum(bool can, int minimum)
    {
        trCur.Child<Image>("imgIcon").ShowSprite(info.GetIconStr(info.Level, simple: false), Showing.PrestigeAtlas);
        trCur.Child<Label>("txtBonus").Text = $"{info.GetBonus(watchAD: false)}%";
        trCur.Child<Label>("txtCount").Text = $"{info.curTotalUpgrade}";
        trCur.Child<Label>("txtMultiplier").Text = Gain(watchAD: false);
        trCur.Child("txtCount/imgCountTip").Active = !can;
        trCur.Child<Label>("txtCount/imgCountTip/Text").SetText("{0} minimum", minimum);
    }

    /// <summary>
    /// The singular serves any count below 2: 1 gives "upgrade", 2 gives "upgrades".
    /// </summary>
    void RefreshLock(int left) => trLock.Child<Label>("txtDesc").SetText(
        left < 2 ? "Only {0} upgrade left to access next prestige" : "Only {0} upgrades left to access next prestige",
        $"<color=#F35656>{left}</color>");

    void RefreshMedals()
    {
        var medals = Node.Child("imgBG/Medals").Children;
        // Medals count from zero: at level 3 the images 0, 1 and 2 are white and the rest are
        // dimmed.
        for (int i = 0; i < medals.Count; i++) medals[i].Require<Image>().Color = i < info.Level ? Color.White : Unearned;
    }

    /// <summary>
    /// Bonus times upgrades, to one decimal: a bonus of 2 and 150 upgrades give 300.0%.
    /// </summary>
    string Gain(bool watchAD) => $"{info.GetBonus(watchAD) * info.curTotalUpgrade:0.0}%";

    void OnNormalClick() => LvUp(watchAD: false);
    void OnADClick() => btnAD.Take(() => LvUp(watchAD: true));

    void LvUp(bool watchAD)
    {
        info.LvUp(watchAD);
        Close();
        MainWindow.Instance?.PrestigeCheer.Show(info);
    }
}
