namespace Velmora.Park.Economy;

/// <summary>The two currencies: a purse of gold for each world, and the player's gems.</summary>
public sealed class CurrencyMgr : ParkMgr<CurrencyMgr>
{
    public const int FreeGems = 30;

    const float sendTime = 0.5f;

    readonly Dictionary<int, GoldInfo> goldDic = [];
    readonly StoredLong m_Gem = new("GemCount", min: 0);
    readonly StoredBool m_FirstFreeGem = new("FirstGetGem", fallback: true);
    readonly Interval sincePost = new();
    bool canSendMsg = true;

    /// <summary>Never below zero.</summary>
    public long CurGem
    {
        get => m_Gem.Value;
        set
        {
            m_Gem.Value = Math.Max(value, 0);
            Send.SendMsg(SendType.GemChange, m_Gem.Value);
        }
    }

    /// <summary>The first free gems are still to be taken.</summary>
    public bool FirstFreeGem { get => m_FirstFreeGem.Value; private set => m_FirstFreeGem.Value = value; }

    public void Init() => Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);

    public override void Clear()
    {
        goldDic.Clear();
        base.Clear();
    }

    public void InitGold(int index) => goldDic[index] = new(index);

    public GoldInfo? GetInfo(int index) => goldDic.GetValueOrDefault(index);
    public long GetGold(int sceneID) => GetInfo(sceneID)?.Gold ?? 0;
    public void SetGold(int sceneID, long value) => GetInfo(sceneID)?.SetGold(value, sendMsg: false);

    /// <summary>Earns gold, or spends it when the value is negative. Earnings count towards orders.</summary>
    public void AddGold(int sceneID, long value, bool canAddExp)
    {
        if (value > 0)
        {
            Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Coin, sceneID, (double)value);
            if (canAddExp && GradeMgr.Instance.expType == ExpType.BaseOnIncome)
                Send.SendMsg(SendType.AddExp, sceneID, int.CreateSaturating(value));
        }
        TryAddGold(PurseFor(sceneID), value);
    }

    /// <summary>Changes a purse and nothing else: no order count, no experience.</summary>
    public void TryAddGold(int sceneID, long value)
    {
        if (GetInfo(sceneID) is { } purse) purse.SetGold(purse.Gold.Plus(value), sendMsg: true);
    }

    public void AddGems(long count) => CurGem = CurGem.Plus(count);

    public void GetFreeGems()
    {
        if (FirstFreeGem)
        {
            FirstFreeGem = false;
            Send.SendMsg(SendType.ShowSkinFinger);
        }
        AddGems(FreeGems);
    }

    /// <summary>Ends the pause after a post of the gold, and posts whatever the purse has come to since.</summary>
    public void Update()
    {
        if (!canSendMsg && sincePost.Tick(sendTime)) EndPause();
    }

    /// <summary>Ends the pause now, so that everything that shows the gold shows all of it.</summary>
    public void EndPause()
    {
        canSendMsg = true;
        GetInfo(PurseFor(SceneMgr.Instance.CurSceneID))?.SendMsg(delay: false);
    }

    public void PrestigeReset(int sceneID) => GetInfo(sceneID)?.PrestigeReset();

    public void SaveData()
    {
        foreach (var purse in goldDic.Values) purse.SaveData();
    }

    internal void Announce(GoldInfo purse, bool delay)
    {
        if (!canSendMsg || purse.sceneID != PurseFor(SceneMgr.Instance.CurSceneID)) return;
        canSendMsg = !delay;
        Send.SendMsg(SendType.GoldChange, purse.Gold);
    }

    // A world that is not bought yet lives off the world before it.
    static int PurseFor(int sceneID) =>
        SceneMgr.Instance.GetSceneInfo(sceneID) is { IsUnlock: false } locked ? locked.PreviousSceneID : sceneID;
}
