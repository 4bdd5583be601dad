namespace Velmora.Park.Attractions;

/// <summary>The stands of a world. The second ice-cream stand opens with its ornament's second grade.</summary>
public enum OtherType { Fastfood, Icecream_1, Icecream_2 }

/// <summary>What an ice-cream gift holds.</summary>
public enum OtherReward { Coin, Gem }

/// <summary>One stand of one world. It earns from its customers or, for ice cream, makes gifts for the player to collect.</summary>
public sealed class OtherIncom
{
    const float CustomerInterval = 10;
    const int PayPerGrade = 100, CoinGiftMultiple = 3;

    readonly List<PeopleMove> customers = [];
    readonly Interval sinceCustomer = new(), iceGiftTime = new();
    readonly StoredBool open;
    readonly StoredInt m_rewardCount;

    /// <summary>Gifts in a cycle, of which the last holds gems.</summary>
    readonly int getGemCount = Math.Max(JsonInfo.Current.hc_icecream_fqcy, 1);

    public OtherIncom(SceneInfo world, OtherType type)
    {
        (info, this.type) = (world, type);
        ornInfo = OrnamentMgr.Instance.GetInfo(sceneID, type == OtherType.Fastfood ? OrnType.Fastfood : OrnType.Icecream);
        open = new($"{sceneID}_OtherIncome_{type}");
        m_rewardCount = new($"{sceneID}_RewardCount_{type}", min: 0, max: getGemCount - 1);
    }

    public SceneInfo info { get; }
    public int sceneID => info.sceneID;
    public OtherType type { get; }
    public OrnamentInfo? ornInfo { get; }
    public bool m_unlock { get => open.Value; internal set => open.Value = value; }
    public IReadOnlyList<PeopleMove> moveList => customers;

    /// <summary>A gift is waiting, and holds up the next one.</summary>
    public bool showGift { get; private set; }

    public int gemGain { get; } = JsonInfo.Current.hc_icecream_gift;

    /// <summary>What the waiting gift holds, or the next one will.</summary>
    public OtherReward otherReward =>
        m_rewardCount.Value == getGemCount - 1 && JsonInfo.Current.hc_enabled ? OtherReward.Gem : OtherReward.Coin;

    /// <summary>The gems or the gold in that gift.</summary>
    public long GiftAmount => otherReward == OtherReward.Gem
        ? gemGain
        : ((long)(OtherIncomeMgr.Instance.giftFactor * InComeMgr.Instance.GetPopcornRewardValue())).Times(CoinGiftMultiple);

    public bool MakesGifts => m_unlock && type != OtherType.Fastfood && OtherIncomeMgr.Instance.iceGiftEnable;

    /// <summary>What one customer pays.</summary>
    public long GetIncome() => (long)(AdRewardMgr.Instance.gold_Multiple * ((ornInfo?.Grade ?? 0) * PayPerGrade));

    public void GetGift()
    {
        if (!showGift) return;
        Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Gift, sceneID, 1.0);
        showGift = false;
        if (otherReward == OtherReward.Gem) CurrencyMgr.Instance.AddGems(GiftAmount);
        else Send.SendMsg(SendType.GetIncome, GiftAmount, sceneID);
        m_rewardCount.Value = (m_rewardCount.Value + 1) % getGemCount;
    }

    internal void Update()
    {
        if (!info.IsUnlock || !m_unlock) return;
        if (sinceCustomer.Tick(CustomerInterval)) customers.Add(new(this, customers.Count));
        WalkCustomers();
        if (!MakesGifts || showGift || !iceGiftTime.Tick(OtherIncomeMgr.Instance.maxGiftTime)) return;
        showGift = true;
        Send.SendMsg(SendType.ShowIceGift, type, otherReward);
    }

    internal void Sell()
    {
        if (MakesGifts) return;
        long amount = GetIncome();
        Send.SendMsg(SendType.GetIncome, amount, sceneID);
        Send.SendMsg(SendType.OtherIncomShowCoin, type, amount);
    }

    internal void PrestigeReset()
    {
        m_unlock = false;
        showGift = false;
        m_rewardCount.Value = 0;
        iceGiftTime.Elapsed = 0;
        sinceCustomer.Elapsed = 0;
        customers.Clear();
    }

    void WalkCustomers()
    {
        int place = 0;
        while (place < customers.Count)
        {
            var customer = customers[place];
            if (!customer.Walk())
            {
                SeeOff(place);
                continue;
            }
            Send.SendMsg(SendType.OtherIncomMove, type, customer);
            place++;
        }
    }

    void SeeOff(int place)
    {
        customers.RemoveAt(place);
        for (int i = place; i < customers.Count; i++) customers[i].index = i;
        Send.SendMsg(SendType.OtherIncomMoveRemove, type);
    }
}
