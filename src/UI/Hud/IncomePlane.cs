/*
 * Finds its controls and subscribes in OnWake, after which messages drive it: a scene change
 * redraws icon, coin and amount, and the other events rewrite only the amount. The ShowIncome
 * message slides the panel in, while the method of the same name only writes the text.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>The current world's income per second. It waits off screen until the three-step tutorial ends.</summary>
public sealed class IncomePlane : Listener
{
    const float offsetX = -280, SlideSeconds = 0.5f;

    Image imgIcon = null!, imgCoin = null!;
    Label txtCoin = null!;

    protected override void OnWake()
    {
        var imgBG = Node.Child("imgBG");
        imgIcon = imgBG.Child<Image>("imgIcon");
        imgCoin = imgBG.Child<Image>("imgCoin");
        txtCoin = imgBG.Child<Label>("txtCoin");
        // Read before the panel is moved aside, because the slide returns to this position; read
        // afterwards it would be the off-screen one.
        float startPosX = imgBG.LocalPosition.X;
        if (GradeMgr.Instance.CurGrade == 1 && BattleMgr.Instance.tutorialEnable) imgBG.SetPosX(offsetX);
        ShowWorld();

        Messages.On(SendType.ShowIncome, () => imgBG.MoveLocalXTo(startPosX, SlideSeconds));
        Messages.On(SendType.SceneChange, ShowWorld);
        Messages.On(SendType.Upgrade, ShowIncome);
        Messages.On(SendType.OrnamentUnlock, ShowIncome);
        Messages.On(SendType.ShowDoubleTime, ShowIncome);
        Messages.On(SendType.GetADReward, ShowIncome);
    }

    void ShowWorld()
    {
        imgIcon.ShowWorld(SceneMgr.Instance.CurSceneID);
        imgCoin.ShowCoin(SceneMgr.Instance.CurSceneID);
        ShowIncome();
    }

    void ShowIncome() => txtCoin.SetText("{0}/sec", InComeMgr.Instance.GetSceneIncome(SceneMgr.Instance.CurScene, ignoreAD: false).Short());
}
