namespace Velmora.Park.Economy;

/// <summary>One world's purse. It is stored whenever it changes, and never holds less than nothing.</summary>
public sealed class GoldInfo
{
    /// <summary>What a purse becomes when it outgrows fifteen digits: 10^15 in single precision.</summary>
    public const long Cap = (long)1e15f;

    const int limit = 15;
    const long Largest = 999_999_999_999_999;

    readonly StoredLong m_gold;

    public GoldInfo(int sceneID)
    {
        this.sceneID = sceneID;
        string key = $"Gold_{sceneID}";
        string text = LocalSave.GetString(key);
        if (text.Length > limit && text.All(char.IsAsciiDigit)) LocalSave.SetLong(key, LocalSave.Reject(key, Cap));
        m_gold = new(key, min: 0, max: Largest);
    }

    public int sceneID { get; }

    /// <summary>Setting it posts nothing.</summary>
    public long Gold { get => m_gold.Value; set => m_gold.Value = value > Largest ? Cap : Math.Max(value, 0); }

    public void SetGold(long value, bool sendMsg)
    {
        Gold = value;
        if (sendMsg) SendMsg(delay: true);
    }

    /// <summary>Posts the gold if this is the purse on screen. With a delay, further posts are held back for a moment.</summary>
    public void SendMsg(bool delay) => CurrencyMgr.Instance.Announce(this, delay);

    public void SaveData() => m_gold.Value = Gold;

    public void PrestigeReset() => Gold = 0;
}
