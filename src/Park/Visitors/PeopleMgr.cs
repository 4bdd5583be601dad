/*
 * Holds one visitor group per world, keyed by scene ID, and moves only the current world's group.
 * SceneMgr registers each world through SetList, Init subscribes to the messages, and each Update
 * runs the current group for one or more steps. Station and ornament changes refresh the current
 * group alone, while a speed reward reaches every group.
 */
namespace Velmora.Park.Visitors;

/// <summary>The queue of every world. Only the current world's moves.</summary>
public sealed class PeopleMgr : ParkMgr<PeopleMgr>
{
    const int StepsAfterTap = 2;

    readonly Dictionary<int, PeopleGroup> groups = [];
    readonly TapHurry tap = new();

    public IReadOnlyDictionary<int, PeopleGroup> peopleGroupDic => groups;
    public PeopleGroup? Current => groups.GetValueOrDefault(SceneMgr.Instance.CurSceneID);

    /// <summary>The visitors walk faster than usual, from the speed boost or a tap.</summary>
    public bool addSpeed { get; private set; }

    public void SetList(SceneInfo world) => groups[world.sceneID] = new(world);

    public void Init()
    {
        Messages.On(SendType.PeopleAcc, tap.Start);
        Messages.On(SendType.OrnamentUnlock, RefreshCapacities);
        Messages.On(SendType.StationUpgrade, RefreshCapacities);
        Messages.On<ADType>(SendType.GetADReward, OnBoost);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);
    }

    public override void Clear()
    {
        groups.Clear();
        base.Clear();
    }

    public void Update()
    {
        tap.Update();
        // The larger count wins and the two do not add up: with WalkingSteps at 1 a tap gives 2
        // steps, with WalkingSteps at 3 it changes nothing.
        int steps = Math.Max(AdRewardMgr.Instance.WalkingSteps, tap.IsOn ? StepsAfterTap : 1);
        addSpeed = steps > 1;
        for (int i = 0; i < steps; i++) Current?.m_update();
    }

    public void PrestigeReset(int world) => groups.GetValueOrDefault(world)?.PrestigeReset();

    void RefreshCapacities()
    {
        Current?.SetStationUp();
        Send.SendMsg(SendType.StationPeopleChange);
    }

    void OnBoost(ADType type)
    {
        if (type != ADType.Speed) return;
        foreach (var group in groups.Values) group.ADSetMax();
    }
}
