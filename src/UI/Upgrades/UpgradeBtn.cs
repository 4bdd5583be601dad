using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

public enum UpgradeBtnState { Lock, CantUpgrade, CanUpgrade, Max }

/// <summary>One card of the upgrade list. The whole card is its buy button.</summary>
public abstract class UpgradeBtn : Listener
{
    const float PulseScale = 1.1f, PulseSeconds = 0.25f;

    Vector3 scale;
    Tween? pulse;

    public TagType tagType { get; init; }

    /// <summary>As of the last refresh. A tap acts on it.</summary>
    public UpgradeBtnState state { get; private set; }

    protected static SceneInfo World => SceneMgr.Instance.CurScene;

    protected Node imgBG => field ??= Node.Child("imgBG");

    public abstract void Refresh();

    protected static UpgradeBtnState StateOf(bool isMax, bool affordable) =>
        isMax ? UpgradeBtnState.Max : affordable ? UpgradeBtnState.CanUpgrade : UpgradeBtnState.CantUpgrade;

    protected override void OnWake()
    {
        scale = imgBG.LocalScale;
        Messages.OnClick(Node.Require<Button>(), Pulse);
        Messages.OnClick(Node.Require<Button>(), OnClick);
    }

    protected virtual void OnClick() => Purchase.Try(state == UpgradeBtnState.CanUpgrade, Buy);

    protected abstract void Buy();

    protected void RefreshState(UpgradeBtnState newState)
    {
        state = newState;
        bool locked = state == UpgradeBtnState.Lock, priced = state is UpgradeBtnState.CantUpgrade or UpgradeBtnState.CanUpgrade;
        imgBG.Require<Image>().ShowSprite(locked ? "bt_updrage_on" : "bt_updrage_off");
        imgBG.Child("imgCantBuy").Active = state is UpgradeBtnState.CantUpgrade or UpgradeBtnState.Max;
        imgBG.Child("imgLock").Active = locked;
        imgBG.Child("buttom/txtLv").Active = !priced;
        imgBG.Child("buttom/imgCoin").Active = priced;
        imgBG.Child<Image>("buttom/imgCoin").ShowCoin();
    }

    protected void RefreshDate(string title, string icon, string description, string effect, long price, int unlockLevel = 0)
    {
        imgBG.Child<Label>("txtTitle").SetText(title);
        imgBG.Child<Image>("imgIcon").ShowSprite(icon);
        imgBG.Child<Label>("txtDesc").SetText(description);
        imgBG.Child<Label>("txtAdd").Text = effect;
        imgBG.Child<Label>("buttom/imgCoin/txtCoin").Text = price.Short();
        imgBG.Child<Label>("buttom/txtLv").SetText(state == UpgradeBtnState.Max ? "MAX" : "Lvl.{0}", unlockLevel);
    }

    void Pulse()
    {
        pulse?.Kill();
        pulse = imgBG.ScaleTo(scale * PulseScale, PulseSeconds).Then(() => pulse = imgBG.ScaleTo(scale, PulseSeconds));
    }
}
