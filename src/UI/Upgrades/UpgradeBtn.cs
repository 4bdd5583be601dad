/*
 * Holds what the cards of the upgrade list share: the node lookups, the states, the tap and the
 * purchase check. Waking builds the pulse and then subscribes the tap, and destruction
 * unsubscribes it. A subclass's Refresh passes a state to RefreshState and then calls RefreshDate,
 * in that order because the level label's text depends on the state. A tap runs OnClick, whose
 * base pulses the card before the subclass goes on to TryBuy.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>Out of reach by level, too dear, affordable, or fully built.</summary>
public enum UpgradeBtnState { Lock, CantUpgrade, CanUpgrade, Max }

/// <summary>One card of the upgrade list. The whole card is its buy button.</summary>
public abstract class UpgradeBtn : Component
{
    TapPulse pulse = null!;

    public TagType tagType { get; init; }

    /// <summary>As of the last refresh. A tap acts on it.</summary>
    public UpgradeBtnState state { get; private set; }

    protected static SceneInfo World => SceneMgr.Instance.CurScene;

    protected Node imgBG => field ??= Node.Child("imgBG");
    protected Node imgLock => field ??= imgBG.Child("imgLock");

    Button btnClick => field ??= Node.Require<Button>();
    Node imgCantBuy => field ??= imgBG.Child("imgCantBuy");
    Image imgIcon => field ??= imgBG.Child<Image>("imgIcon");
    Image imgCoin => field ??= imgBG.Child<Image>("buttom/imgCoin");
    Label txtTitle => field ??= imgBG.Child<Label>("txtTitle");
    Label txtDesc => field ??= imgBG.Child<Label>("txtDesc");
    Label txtAdd => field ??= imgBG.Child<Label>("txtAdd");
    Label txtCoin => field ??= imgBG.Child<Label>("buttom/imgCoin/txtCoin");
    Label txtLv => field ??= imgBG.Child<Label>("buttom/txtLv");

    public abstract void Refresh();

    /// <summary>
    /// The maximum wins over the price: a finished upgrade is Max even when affordable is true.
    /// Lock is never returned, so a card that can be locked must choose that state itself.
    /// </summary>
    protected static UpgradeBtnState StateOf(bool isMax, bool affordable) =>
        isMax ? UpgradeBtnState.Max : affordable ? UpgradeBtnState.CanUpgrade : UpgradeBtnState.CantUpgrade;

    protected sealed override void OnWake()
    {
        InitCtrl();
        InitMsg();
    }

    protected sealed override void OnDestroyed() => ClearMsg();

    /// <summary>
    /// An override must call this too, or the first tap would meet a null pulse.
    /// </summary>
    protected virtual void InitCtrl() => pulse = new(imgBG);

    /// <summary>Pulses the card on every tap. Each kind goes on to its purchase.</summary>
    protected virtual void OnClick() => pulse.Play();

    protected bool TryBuy(Action buy) => Purchase.Try(state == UpgradeBtnState.CanUpgrade, buy);

    protected void RefreshState(UpgradeBtnState newState)
    {
        state = newState;
        bool locked = state == UpgradeBtnState.Lock;
        bool priced = state is UpgradeBtnState.CantUpgrade or UpgradeBtnState.CanUpgrade;
        imgBG.Require<Image>().ShowSprite(locked ? "bt_updrage_on" : "bt_updrage_off");
        imgCantBuy.Active = state is UpgradeBtnState.CantUpgrade or UpgradeBtnState.Max;
        imgLock.Active = locked;
        txtLv.Node.Active = !priced;
        imgCoin.Node.Active = priced;
        imgCoin.ShowCoin();
    }

    protected void RefreshDate(string title, string icon, string description, string effect, long price, int unlockLevel = 0)
    {
        txtTitle.SetText(title);
        imgIcon.ShowSprite(icon);
        txtDesc.SetText(description);
        txtAdd.Text = effect;
        txtCoin.Text = price.Short();
        // Seen only in Lock and Max, so the default 0 from cards that are never locked does not
        // appear as a level.
        txtLv.SetText(state == UpgradeBtnState.Max ? "MAX" : "Lvl.{0}", unlockLevel);
    }

    void InitMsg() => btnClick.Clicked += OnClick;
    void ClearMsg() => btnClick.Clicked -= OnClick;
}
