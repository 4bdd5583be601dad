using Velmora.World.Track;

namespace Velmora.World.Scene;

// What happens on the track: its gates, its skin, bursts of speed and sabotage.
public sealed partial class SceneCtrl
{
    readonly List<float> checkPointPercentList = [];
    Routine? coDelayExpFx;

    /// <summary>The speed boost is running, so the rails race.</summary>
    bool expFX;

    /// <summary>How many of the current track's gates, open or not, lie at or before a lap fraction.</summary>
    public int GetCheckPointCount(float progress)
    {
        int count = 0;
        foreach (float fraction in checkPointPercentList)
            if (fraction <= progress) count++;
        return count;
    }

    public void InitCheckPoint(int sceneID)
    {
        if (!SceneMgr.IsCheckPointEnable()) return;
        checkPointPercentList.Clear();
        if (GetSceneGo(sceneID) is { } world) checkPointPercentList.AddRange(world.Gates.Select(gate => gate.Fraction));
    }

    void RefreshCheckPoint()
    {
        if (!SceneMgr.IsCheckPointEnable()) return;
        var info = SceneMgr.Instance.CurScene;
        Current?.ShowCheckPoint(info.RoadLv, info.GetMaxCheckPointCount(), isInit: false);
    }

    void PassCheckPoint(int sceneID, int number, long gain) =>
        GetSceneGo(sceneID)?.Gates.ElementAtOrDefault(number - 1)?.TrainPass(gain);

    void SetRailSkin() => Current?.SetRailSkin(expFX);

    void ExpFX(bool on)
    {
        expFX = on;
        foreach (var world in sceneDic.Values) world.ChangeMaterial(ChangeType.Road, on);
    }

    void SlowDown(bool on)
    {
        foreach (var world in sceneDic.Values) world.ShowRoadSFX(on);
    }

    void RoadWarning(bool on)
    {
        foreach (var world in sceneDic.Values) world.ShowWarning(on);
    }

    void Upgrade(int sceneID, UpgradeType type)
    {
        if (type != UpgradeType.Speed || expFX || Current?.GetCurRoadList() is not [_, ..] rails) return;
        CoDelegator.Stop(coDelayExpFx);
        coDelayExpFx = CoDelegator.Start(DelayExpFx(rails));
    }

    /// <summary>The rails race for one cycle of their stripes.</summary>
    IEnumerable<Wait> DelayExpFx(IReadOnlyList<ChangeRoadMaterial> rails)
    {
        foreach (var rail in rails) rail.ChangeMaterial(open: true);
        yield return Wait.Seconds(rails[0].circleTime);
        if (expFX) yield break;
        foreach (var rail in rails) rail.ChangeMaterial(open: false);
    }
}
