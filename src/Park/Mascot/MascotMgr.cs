namespace Velmora.Park.Mascot;

/// <summary>Sends the mascot to the current world. A visit to any other world waits where it stands.</summary>
public sealed class MascotMgr : ParkMgr<MascotMgr>
{
    readonly Dictionary<int, MascotInfo> mascotDic = [];

    public bool mascotEnable { get; private set; }

    /// <summary>Seconds between visits.</summary>
    public float mascotMaxTime { get; private set; }

    public MascotInfo? Current => mascotDic.GetValueOrDefault(SceneMgr.Instance.CurSceneID);

    public void Init()
    {
        mascotEnable = JsonInfo.Current.mascot_enabled;
        mascotMaxTime = JsonInfo.Current.mascot_frequency;
        foreach (var world in SceneMgr.Instance.infoList) mascotDic[world.sceneID] = new(world.sceneID);
        Messages.On(SendType.MascotLeave, SendAway);
    }

    public void Update()
    {
        if (mascotEnable) Current?.Update();
    }

    void SendAway() => Current?.Leave();
}
