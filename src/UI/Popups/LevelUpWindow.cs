/*
 * Pays the level-up reward at a multiple and, with qorv_skin_shop on, previews the next cart.
 * Refresh chooses nextSkin, and whether that is null decides between the plain picture and the
 * badge. OnOpen relies on that choice to animate the badge.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Collects a level-up of the current world. Where carts are earned by level, it also shows the next one.</summary>
public sealed class LevelUpWindow : CashWindow<LevelUpWindow>
{
    SkinInfo? nextSkin;

    protected override bool OfferIsOn => JsonInfo.Current.rewarded_level_up;

    NextCartBadge carIcon => field ??= new(Node.Child("imgBG/carIcon"));
    Button btnSkinCollect => field ??= Node.Child<Button>("imgBG/btnCollect");
    Node imgRotate => field ??= Node.Child("imgBG/imgRotate");

    static int Grade => GradeMgr.Instance.GetGrade(SceneMgr.Instance.CurSceneID);

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        if (JsonInfo.Current.interstitialslevelup) ZelSDKMgr.Instance.ShowInterstitial(InterAdType.LevelUp);
    }

    protected override long GetRewardCount(int multiple) => InComeMgr.Instance.GetLevelUpReward().Times(multiple);
    protected override void Pay(int multiple) => InComeMgr.Instance.LevelUp(multiple);

    protected override void Refresh()
    {
        txtTitle.SetText("LEVEL UP !");
        imgIcon.ShowSprite("illu_lvlup");
        btnAD.Present(ADType.LevelUp);
        RefreshSkinCollect();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnSkinCollect, OnCollectSkinClick);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Show has drawn the badge at Grade, so this animates the step to the level being
        // collected: at grade 4 it fills from the progress of 4 to that of 5.
        if (nextSkin is not null) carIcon.FillTo(nextSkin.GetUnlockProgress(Grade + 1));
    }

    void RefreshSkinCollect()
    {
        nextSkin = JsonInfo.Current.qorv_skin_shop ? SkinMgr.Instance.GetNextSkin(SceneMgr.Instance.CurSceneID, SkinType.Cart) : null;
        imgIcon.Node.Active = nextSkin is null;
        imgRotate.Active = nextSkin is null;
        // Without a next cart the test gives null, which counts as false and hides the button.
        btnSkinCollect.Node.Active = nextSkin?.CanWatchAD(Grade + 1) ?? false;
        carIcon.Show(nextSkin, Grade);
    }

    void OnCollectSkinClick() => ZelSDKMgr.Instance.ShowReward(ADType.UnlockSkin, () =>
    {
        // The ad earns the cart here, not a multiple, so the cash is paid once.
        Collect(multiple: 1);
        nextSkin?.Unlock();
        nextSkin?.Use();
    });
}
