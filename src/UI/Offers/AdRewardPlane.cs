/*
 * An offer arrives by message, is kept in adInfo and pops the button in. From then on OnFrame
 * follows the offer's state and hides the button as soon as it is no longer Show. A tap leads to a
 * popup, a rewarded ad or an immediate grant, depending on the kind and the tuning. The button's
 * Enabled doubles as the mark that it is out, so PopIn and Hide must both keep it right.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Offers;

/// <summary>The HUD's button for a timed offer, where offers do not fly. Its fill empties as the offer runs out.</summary>
public sealed class AdRewardPlane : Listener
{
    const float PopSeconds = 0.5f, adaptY = -150;

    readonly List<AdRewardView> adRewardViews = [];
    Vector3 m_scale;
    AdRewardInfo? adInfo;
    Tween? popping;

    Node listPlane => field ??= Node.Child("list");
    Button btnADReward => field ??= Node.Child<Button>("btnADReward");
    Image imgAdFill => field ??= btnADReward.Node.Child<Image>("imgFill");

    protected override void OnWake()
    {
        // The layout's scale is kept because hiding shrinks the button to zero, and PopIn needs
        // the size to grow back to.
        m_scale = btnADReward.Node.Hidden().LocalScale;
        // Off from the start, so that a Hide before the first offer does nothing.
        btnADReward.Enabled = false;
        Messages.On<SceneInfo>(SendType.SceneChange, OnSceneChange);
        Messages.On(SendType.StartRewardTime, () => adRewardViews.ForEach(static view => view.RefreshTime()));
        Messages.On<AdRewardInfo>(SendType.ShowADBtn, OnOffer);
        Messages.On(SendType.CheckAD, Hide);
        Messages.OnTap(btnADReward, OnTap);

        var btnPrefab = listPlane.Child("btnPrefab").Hidden();
        foreach (var offer in AdRewardMgr.Instance.adList) adRewardViews.Add(new(btnPrefab.CloneBeside(), offer));
    }

    // The fill follows the offer's own clock, so the button never outlives the offer, nor leaves one that a popup has paused.
    protected override void OnFrame()
    {
        // Enabled goes off when the shrink begins, so the fill rests while the button leaves.
        if (adInfo is null || !btnADReward.Enabled) return;
        // A showTime of 15 against a bonus_display_time of 60 fills a quarter.
        imgAdFill.Fill = adInfo.showTime / JsonInfo.Current.bonus_display_time;
        if (adInfo.state != AdState.Show) Hide();
    }

    // The speed boost is one and a half times; the others double.
    static (string Sprite, string Text, string Boost) FaceOf(ADType kind) => kind switch
    {
        ADType.Exp => ("bonus_xp", "Exp {0}", "x2"),
        ADType.Speed => ("bonus_speed", "Speed {0}", "x1.5"),
        ADType.InCome => ("bonus_money", "Money {0}", "x2"),
        _ => ("popcorn", "CASH!", ""),
    };

    /// <summary>
    /// A boost whose switch is off is granted on a tap without an ad or a popup.
    /// </summary>
    static bool IsRewarded(ADType kind) => kind switch
    {
        ADType.Exp => JsonInfo.Current.rewarded_bonus_xp,
        ADType.Speed => JsonInfo.Current.rewarded_bonus_speed,
        ADType.InCome => JsonInfo.Current.rewarded_bonus_money,
        _ => false,
    };

    // Popcorn is cash, which only the popup pays.
    static bool OpensPopup(ADType kind) => kind == ADType.Popcorn || (IsRewarded(kind) && JsonInfo.Current.bonus_greypattern);

    /// <summary>The offer stays on the button, and its time runs on.</summary>
    static void Decline(AdRewardInfo offer) => offer.inWatching = false;

    void OnOffer(AdRewardInfo offer)
    {
        if (!SceneMgr.Instance.CurScene.IsUnlock)
        {
            // Over a locked world the offer is not even stored; the message asks for its pause
            // instead.
            Send.SendMsg(SendType.ShowADPause, true);
            return;
        }
        adInfo = offer;
        var (sprite, text, boost) = FaceOf(offer.type);
        btnADReward.Node.Child<Image>("Icon").ShowSprite(sprite, BattleMgr.Instance.NewUI ? Showing.MainAtlas : "UI_02");
        btnADReward.Node.Child<Label>("txtDesc").SetText(text, boost);
        btnADReward.Node.Child("imgAD").Active = !JsonInfo.Current.bonus_greypattern;
        PopIn();
    }

    void OnSceneChange(SceneInfo world)
    {
        // With no offer yet, the null state differs from Show, so this returns then too.
        if (adInfo?.state != AdState.Show || world.IsUnlock) return;
        Send.SendMsg(SendType.ShowADPause, true);
        Hide();
    }

    void OnTap()
    {
        // Takes the offer only while it is still showing, so a tap that comes after its state has
        // changed does nothing.
        if (adInfo is not { state: AdState.Show } offer) return;
        offer.inWatching = true;
        // The order matters: popcorn goes to the popup whatever the switches say. A speed boost
        // with rewarded_bonus_speed on goes to the popup if bonus_greypattern is on, and otherwise
        // to an ad.
        if (OpensPopup(offer.type)) HandToPopup(offer);
        else if (IsRewarded(offer.type)) ZelSDKMgr.Instance.ShowReward(offer.type, () => Rewards.GrantBoost(offer), () => Decline(offer));
        else Rewards.GrantBoost(offer);
    }

    void HandToPopup(AdRewardInfo offer)
    {
        Hide();
        BattleMgr.Instance.OpenFlyGreypatternWindow(offer.type);
    }

    void PopIn()
    {
        Send.SendMsg(SendType.RewardADAdapt, true);
        SoundMgr.Instance.PlaySound("ADBtn");
        // Starting from zero makes the button grow from nothing, even when an unfinished shrink
        // left it partly visible.
        btnADReward.Node.LocalScale = Vector3.Zero;
        btnADReward.Node.Active = true;
        btnADReward.Enabled = true;
        // The list moves to -150 along with the pop, and returns to 0 only after Hide has finished
        // shrinking the button.
        listPlane.MoveLocalYTo(adaptY, PopSeconds);
        Pop(m_scale).Eased(Ease.OutBack);
    }

    void Hide()
    {
        // Several paths can ask to hide, and only the first may send the adapt message and start
        // the shrink.
        if (!btnADReward.Enabled) return;
        Send.SendMsg(SendType.RewardADAdapt, false);
        btnADReward.Enabled = false;
        Pop(Vector3.Zero).Then(() =>
        {
            btnADReward.Node.Active = false;
            listPlane.MoveLocalYTo(0, PopSeconds);
        });
    }

    Tween Pop(Vector3 scale)
    {
        // Growing and shrinking drive the same scale, so the earlier tween must end first. The new
        // one is returned for the caller to add easing or a follow-up.
        popping?.Kill();
        popping = btnADReward.Node.ScaleTo(scale, PopSeconds);
        return popping;
    }
}
