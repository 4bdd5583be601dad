using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>The developer panel. Its layout binds these actions, with their amounts, to its buttons.</summary>
public sealed class CheatWindow() : PlainPopup<CheatWindow>(closeButton: "btnClose")
{
    readonly List<AdminColor> list = [];

    /// <summary>The world whose level and track are changed, and the world that is given gold.</summary>
    int sceneID = SceneMgr.FirstWorld, curGoldSceneID = SceneMgr.FirstWorld;

    float planePosY;

    Node plane => field ??= Node.Child("scroll/plane");
    TextField levelField => field ??= plane.Child<TextField>("level/InputField");
    TextField goldField => field ??= plane.Child<TextField>("gold/InputField");

    public void AddLevel(int value) => GradeMgr.Instance.AddGrade(sceneID, value);
    public void AddGold(int value) => CurrencyMgr.Instance.AddGold(curGoldSceneID, value, canAddExp: true);
    public void AddGem(int value) => CurrencyMgr.Instance.AddGems(value);
    public void SetTrack(int index) => SceneMgr.Instance.GetSceneInfo(sceneID)?.RefreshRoadLv(index, showTip: false);
    public void AllOrnament() => OrnamentMgr.Instance.AllOrnament();
    public void SpeedReward() => AdRewardMgr.Instance.ShowAD(ADType.Speed);
    public void OnFsClick() => ZelSDKMgr.Instance.ShowInterstitial(InterAdType.Test);
    public void SuccessRV() => Log.Error("Test_Rv_Success");

    public void SetLevel()
    {
        if (TakeNumber(levelField) is { } grade) GradeMgr.Instance.SetGrade(sceneID, grade);
    }

    /// <summary>Chooses the world that <see cref="AddGold"/> pays.</summary>
    public void SetGold()
    {
        if (TakeNumber(goldField) is not { } id || SceneMgr.Instance.GetSceneInfo(id) is null) return;
        curGoldSceneID = id;
        ShowWorlds();
    }

    public void AllScene()
    {
        foreach (var world in SceneMgr.Instance.infoList) world.Grant();
    }

    protected override void InitCtrl()
    {
        planePosY = plane.LocalPosition.Y;
        var template = plane.Child("color/grass").Hidden();
        foreach (var type in Enum.GetValues<AdminColorType>()) list.Add(new(template.CloneBeside(), type));
    }

    protected override void OnPreOpen()
    {
        sceneID = SceneMgr.Instance.CurSceneID;
        curGoldSceneID = sceneID;
        ShowWorlds();
        plane.SetPosY(planePosY);
    }

    /// <summary>Empties a field that holds a whole number. Any other text stays there to be corrected.</summary>
    static int? TakeNumber(TextField input)
    {
        if (!int.TryParse(input.Text, out int number)) return null;
        input.Text = "";
        return number;
    }

    void ShowWorlds()
    {
        plane.Child<Label>("txtScene").Text = $"Scene_{sceneID}";
        plane.Child<Label>("gold/Text").Text = $"Scene_{curGoldSceneID}";
    }
}
