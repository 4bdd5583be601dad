namespace Velmora.Park.Attractions;

/// <summary>The fast-food and ice-cream stands of every world, which open with their ornaments and trade while on screen.</summary>
public sealed class OtherIncomeMgr : ParkMgr<OtherIncomeMgr>
{
    readonly Dictionary<int, OtherIncom[]> otherDic = [];

    /// <summary>The customers hurry, under the speed boost.</summary>
    public bool addSpeed => AdRewardMgr.Instance.IsSpeedBoosted;

    public bool iceGiftEnable { get; private set; }

    /// <summary>Seconds that a stand takes to make a gift.</summary>
    public float maxGiftTime { get; private set; }

    /// <summary>Scales a gift of gold, which is measured in minutes of income.</summary>
    public float giftFactor { get; private set; }

    public void SetList(SceneInfo world) =>
        otherDic[world.sceneID] = [.. Enum.GetValues<OtherType>().Select(type => new OtherIncom(world, type))];

    public void Init()
    {
        iceGiftEnable = JsonInfo.Current.icecream_sc_enabled;
        maxGiftTime = JsonInfo.Current.icecream_sc_frequency;
        giftFactor = JsonInfo.Current.icecream_sc_money;
        Messages.On<string, int>(SendType.OtherIncomeUnlcok, OnOrnamentBought);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);
    }

    public override void Clear()
    {
        otherDic.Clear();
        base.Clear();
    }

    public void Update()
    {
        int steps = AdRewardMgr.Instance.WalkingSteps;
        foreach (var stand in StandsOf(SceneMgr.Instance.CurSceneID))
            for (int i = 0; i < steps; i++) stand.Update();
    }

    public OtherIncom? GetCur(OtherType type) => GetIncomFromType(SceneMgr.Instance.CurSceneID, type);

    public OtherIncom? GetIncomFromType(int world, OtherType type) => StandsOf(world).ElementAtOrDefault((int)type);

    /// <summary>Opens a stand of the current world.</summary>
    public void UnlockType(OtherType type) => GetCur(type)?.m_unlock = true;

    public void PrestigeReset(int world)
    {
        foreach (var stand in StandsOf(world)) stand.PrestigeReset();
    }

    internal OtherIncom[] StandsOf(int world) => otherDic.GetValueOrDefault(world, []);

    void OnOrnamentBought(string ornamentName, int grade)
    {
        if (ornamentName == "Fastfood") UnlockType(OtherType.Fastfood);
        else if (ornamentName == "Icecream") UnlockType(grade < 2 ? OtherType.Icecream_1 : OtherType.Icecream_2);
    }
}
