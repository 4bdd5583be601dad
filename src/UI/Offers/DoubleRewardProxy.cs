/*
 * Two panels share the space: the offer button, and the countdown, which moves down while the
 * button is in. Offer and countdown messages slide them in and out, and each change ends in
 * Report, whose DoubleBtnShow message tells the timer column how much room to leave. The amount of
 * the latest offer is kept in rewardTime, and is used for the label, the ad kind and the grant.
 */
using Velmora.UI.Controls;
using static Velmora.Park.Offers.DoubleGoldBonus;

namespace Velmora.UI.Offers;

/// <summary>The HUD's double-gold button, and the countdown of the bonus while it runs.</summary>
public sealed class DoubleRewardProxy : Listener
{
    const float offsetY = -90;

    float rewardTime;

    SidePanel button => field ??= new(Node.Child("Button"));
    SidePanel timeParent => field ??= new(Node.Child("Time"));
    TimeLabel txtTime => field ??= new(Node.Child<Label>("Time/Text"), TimeLabel.Hours);

    static int Design => JsonInfo.Current.permanent_bonus_type;

    /// <summary>
    /// The comparison is exact, so any amount other than maxDoubleTime counts as Boost_15.
    /// </summary>
    ADType ShortKind => rewardTime == maxDoubleTime ? ADType.Boost_5 : ADType.Boost_15;

    protected override void OnWake()
    {
        Node.Child("Finger").Active = false;
        Messages.On<SceneInfo>(SendType.SceneChange, OnSceneChange);
        Messages.On<bool, float>(SendType.ShowGoldADBtn, OnOffer);
        Messages.On<float, bool>(SendType.DoubleGoldTime, OnCountdown);
        Messages.On(SendType.CheckAD, HideButton);
        Messages.OnTap(button.Node.Require<Button>(), OnTap);
        ShowCoins();
    }

    void ShowCoins()
    {
        button.Node.Child<Image>("imgGold").ShowCoin();
        timeParent.Node.Child<Image>("Image").ShowCoin();
    }

    void OnSceneChange(SceneInfo world)
    {
        ShowCoins();
        if (!world.IsUnlock) HideButton();
    }

    void OnOffer(bool show, float amount)
    {
        if (!SceneMgr.Instance.CurScene.IsUnlock) return;
        // Stored before the button is shown, because ShowButton reads it for the log and the text.
        rewardTime = amount;
        if (show) ShowButton();
        else HideButton();
    }

    void ShowButton()
    {
        button.Node.Child("txtFree").Active = true;
        button.Node.Child("imgAD").Active = false;
        button.SlideIn();
        Rearrange();
        ZelSDKMgr.Instance.LogADDisplay(ShortKind);

        var txtTimeDesc = button.Node.Child<Label>("txtTime");
        // The amount's unit depends on the design: the long one prints it as hours, while the
        // short one holds seconds, so 300 reads as 5 minutes.
        if (Design == LongDesign) txtTimeDesc.SetText("{0} hours", rewardTime);
        else if (Design == ShortDesign) txtTimeDesc.SetText("For {0} min", rewardTime / TimeSpan.SecondsPerMinute);
    }

    void HideButton()
    {
        if (!button.IsIn) return;
        button.SlideOut();
        // Has to follow the slide call, as it reads the panel's IsIn to place the countdown and
        // enable the button.
        Rearrange();
    }

    void Rearrange()
    {
        button.Node.Require<Button>().Enabled = button.IsIn;
        if (timeParent.IsIn) timeParent.Node.MoveLocalYTo(button.IsIn ? offsetY : 0, SidePanel.SlideSeconds);
        Report();
    }

    void OnCountdown(float seconds, bool offered)
    {
        txtTime.Show(seconds);
        if (seconds <= 0)
        {
            // When the time is up, the button stays if the bonus is still offered.
            if (!offered) HideButton();
            // Report waits for the slide to end, because it counts the countdown for as long as
            // its node is active.
            timeParent.SlideOut(gone: Report);
        }
        else if (!timeParent.IsIn)
        {
            // Begins at the upper place, and Rearrange then lowers it to -90 if the button is in.
            // Rearrange skips a countdown that is not in, so SlideIn comes first.
            timeParent.Node.SetPosY(0);
            timeParent.SlideIn();
            Rearrange();
        }
    }

    void OnTap()
    {
        // The long design with its popup opens the window without asking OfferControl. In the
        // other branch, availability is required of both designs, since the pattern's "or" binds
        // more tightly than the "&&".
        if (Design == LongDesign && JsonInfo.Current.permanent_bonus_popup) BattleMgr.Instance.OpenDoubleWindow();
        else if (Design is ShortDesign or LongDesign && OfferControl.IsAvailable)
            ZelSDKMgr.Instance.ShowReward(Design == LongDesign ? ADType.Boost_4hours : ShortKind, Grant);
    }

    void Grant() => Rewards.GrantDoubleGold(rewardTime);

    /// <summary>
    /// The button counts by IsIn, so its room is given up as it starts to leave, whereas the
    /// countdown holds its room until its node is off.
    /// </summary>
    void Report() => Send.SendMsg(SendType.DoubleBtnShow, button.IsIn, timeParent.Node.Active);
}
