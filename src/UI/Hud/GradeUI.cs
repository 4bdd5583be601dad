/*
 * Keeps the badge in step with play through messages subscribed in OnWake, while being enabled or
 * changing scene redraws it whole. Experience gains and level-ups slide the bar with a tween,
 * whereas a full redraw sets it at once. Both first kill the tween held in filling, so that only
 * one movement drives the bar.
 */
namespace Velmora.UI.Hud;

/// <summary>The level badge: the level, the experience bar, and a marker while experience is doubled.</summary>
public sealed class GradeUI : Listener
{
    const float GainSeconds = 0.2f, EmptySeconds = 0.5f;

    Image imgFill = null!;
    Label txtLv = null!;
    Node txtExpUp = null!, imgMax = null!;
    Tween? filling;

    protected override void OnWake()
    {
        imgFill = Node.Child<Image>("imgExp/imgFill");
        txtLv = Node.Child<Label>("txtLv");
        txtExpUp = Node.Child("txtExpUp").Hidden();
        imgMax = Node.Child("imgMax");
        // Experience 30 of 120 slides the bar to 0.25; a maximum of zero or less counts as full,
        // which also avoids the division.
        Messages.On<int, int, int>(SendType.ExpChange, (_, exp, maxExp) => FillTo(maxExp > 0 ? (float)exp / maxExp : 1, GainSeconds));
        Messages.On(SendType.GradeChange, OnGradeChange);
        Messages.On(SendType.SceneChange, Refresh);
        Messages.On(SendType.GetADReward, ShowBoost);
    }

    protected override void OnEnabled() => Refresh();

    void Refresh()
    {
        ShowLevel();
        ShowBoost();
        // A tween still running would go on writing Fill and override the value set next.
        filling?.Kill();
        imgFill.Fill = GradeMgr.Instance.GetProgress(SceneMgr.Instance.CurSceneID);
    }

    void OnGradeChange()
    {
        ShowLevel();
        FillTo(0, EmptySeconds);
    }

    void ShowLevel()
    {
        var grades = GradeMgr.Instance;
        bool perWorld = JsonInfo.Current.prestige_enabled || JsonInfo.Current.qorv_old_world_sell;
        txtLv.SetText("LEVEL {0}", perWorld ? grades.GetGrade(SceneMgr.Instance.CurSceneID) : grades.CurGrade);
        imgMax.Active = grades.GetInfo(SceneMgr.Instance.CurSceneID) is { CanRise: false };
    }

    void ShowBoost() => txtExpUp.Active = AdRewardMgr.Instance.exp_Multiple > 1;

    void FillTo(float fill, float seconds)
    {
        filling?.Kill();
        filling = imgFill.FillTo(fill, seconds);
    }
}
