using Velmora.UI.Controls;
using Velmora.UI.Worlds;

namespace Velmora.UI.Hud;

/// <summary>How far the current world has come towards the next. Where parks are sold, a complete one is sold from here.</summary>
public sealed class NewWorldProgressProxy : Component
{
    Button btnClick = null!;
    Node bg = null!, nextWorld = null!;
    Image imgFill = null!, imgWorld = null!;
    Label txtProgress = null!;

    public void InitCtrl()
    {
        btnClick = Node.Require<Button>();
        bg = Node.Child("BG");
        nextWorld = bg.Child("getReward");
        imgFill = bg.Child<Image>("progress/imgFill");
        imgWorld = bg.Child<Image>("progress/imgWorld");
        txtProgress = bg.Child<Label>("progress/txtProgress");
    }

    public void OnPreOpen()
    {
        bg.Active = false;
        btnClick.Enabled = false;
        Refresh();
    }

    public void InitMsg(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GradeChange, Refresh);
        whileOpen.On(SendType.SceneChange, OnPreOpen);
        whileOpen.OnTap(btnClick, WindowMgr.Instance.OpenWindow<NewWorldWindow>);
    }

    void Refresh()
    {
        // The last world has no next one to head for, and keeps the badge hidden.
        int current = SceneMgr.Instance.CurSceneID;
        if (SceneMgr.Instance.GetSceneInfo(current + 1) is not { IsUnlock: false } next) return;
        if (GradeMgr.Instance.GetInfo(current)?.GetLvProgress() is not { } progress) return;
        imgWorld.ShowWorld(next.sceneID);
        imgFill.Fill = progress;
        txtProgress.Text = $"{progress:0%}";
        bool sells = JsonInfo.Current.qorv_old_world_sell;
        bg.Active = sells || (JsonInfo.Current.qorv_new_world_progress && progress < 1);
        btnClick.Enabled = sells && progress >= 1;
        nextWorld.Active = btnClick.Enabled;
    }
}
