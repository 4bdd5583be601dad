namespace Velmora.UI.Upgrades;

/// <summary>Everything that can be bought in the current world, on three tabs.</summary>
public sealed class UpgradeList : ComponentSingleton<UpgradeList>
{
    // The gold is posted at most twice a second, so the purchases are heard too: a card never shows an old price.
    static readonly SendType[] Changes =
    [
        SendType.SceneChange, SendType.GoldChange, SendType.GradeChange,
        SendType.Upgrade, SendType.StationUpgrade, SendType.OrnamentUnlock,
    ];

    readonly Subscriptions messages = new();
    readonly List<TagButton> tagList = [];
    readonly Dictionary<TagType, List<UpgradeBtn>> btnDic = [];

    public TagType tagType { get; private set; }

    public void Select(TagType tab)
    {
        tagType = tab;
        foreach (var tag in tagList) tag.Tint(tab);
        RefreshList();
    }

    protected override void OnWake()
    {
        base.OnWake();
        AddTab(TagType.PARK, SendType.CheckUpgrade);
        AddTab(TagType.STATION, SendType.CheckStationCanUp);
        AddTab(TagType.ORNAMENTS, SendType.CheckOrnamentCanUp);

        foreach (var type in UpgradeMgr.typeList) AddCard(new ParkUpgrade { tagType = TagType.PARK, type = type });
        foreach (var type in StationMgr.typeList) AddCard(new StationUpgrade { tagType = TagType.STATION, type = type });
        foreach (var row in RefOrnament.cacheMap.Values) AddCard(new OrnamentUpgrade { tagType = TagType.ORNAMENTS, type = row.OrnType });

        foreach (var change in Changes) messages.On(change, RefreshList);
    }

    // The list sleeps until its drawer is first opened, and so has missed the counts that were posted before.
    protected override void OnEnabled()
    {
        tagList[(int)TagType.PARK].ShowCount(UpgradeMgr.Instance.GetCanUpgradeCount());
        tagList[(int)TagType.STATION].ShowCount(StationMgr.Instance.GetCanUpgradeCount());
        tagList[(int)TagType.ORNAMENTS].ShowCount(OrnamentMgr.Instance.GetCanUpgradeCount());
        Select(tagType);
    }

    protected override void OnDestroyed() => messages.Clear();

    void AddTab(TagType type, SendType counted)
    {
        var tab = new TagButton(CloneOf("tag/btnTag"), type, Select);
        tagList.Add(tab);
        btnDic[type] = [];
        messages.On<int>(counted, tab.ShowCount);
    }

    void AddCard(UpgradeBtn card)
    {
        CloneOf("plane/scroll/upgrade/btnUpgrade").With(card);
        btnDic[card.tagType].Add(card);
    }

    Node CloneOf(string path) => Node.Child(path).Hidden().CloneBeside();

    void RefreshList()
    {
        if (!IsLive) return;
        foreach (var (tab, cards) in btnDic)
            foreach (var card in cards) card.Node.Active = tab == tagType;
        foreach (var card in btnDic[tagType]) card.Refresh();
    }
}
