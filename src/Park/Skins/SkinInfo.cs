namespace Velmora.Park.Skins;

/// <summary>One skin in one world. Once unlocked it stays so, even through a prestige.</summary>
public sealed class SkinInfo
{
    const string NoTunedPrice = "Null";

    readonly StoredBool m_isUnlock;

    public SkinInfo(SceneSkin sceneSkin, RefSkin refSkin)
    {
        (this.sceneSkin, this.refSkin) = (sceneSkin, refSkin);
        m_isUnlock = new($"IsUnlock{sceneID}_{skinID}");
        cost = Math.Max(TunedPrice() ?? refSkin.Cost, 0);
        if (IsUnlock || cost > 0) return;
        m_isUnlock.Value = true;
        Use();
    }

    public SceneSkin sceneSkin { get; }
    public RefSkin refSkin { get; }
    public int sceneID => sceneSkin.sceneID;
    public int skinID => refSkin.SkinID;
    public bool IsUnlock => m_isUnlock.Value;
    public bool IsInUse => skinID == (refSkin.SkinType == SkinType.Cart ? sceneSkin.CurCartSkinID : sceneSkin.CurRailSkinID);

    /// <summary>The price, in the row's currency.</summary>
    public int cost { get; }

    bool CostsGems => refSkin.SkinCostType == SkinCostType.Gem;
    long Funds => CostsGems ? CurrencyMgr.Instance.CurGem : CurrencyMgr.Instance.GetGold(sceneID);

    /// <summary>From 0 at the grade of the skin before to 1 at this one's, and onward.</summary>
    public float GetUnlockProgress(int grade)
    {
        if (refSkin.UnlockLv == 0) return 1;
        int firstGrade = sceneID == SceneMgr.FirstWorld ? 1 : 0;
        int start = Math.Max(firstGrade, SkinMgr.Instance.GetPreSkin(sceneID, skinID)?.refSkin.UnlockLv ?? 0);
        return (float)Math.Max(grade - start, 0) / Math.Max(refSkin.UnlockLv - start, 1);
    }

    public bool CanWatchAD(int grade) => grade >= refSkin.UnlockLv;

    public bool CanUnlock() => Funds >= cost;

    /// <summary>A shop takes the price, or all that the player has if that is less. The skin is not put on.</summary>
    public void Unlock()
    {
        if (IsUnlock) return;
        if (JsonInfo.Current.skin_shop_enabled) Charge(Math.Min(cost, Funds));
        m_isUnlock.Value = true;
        Send.SendMsg(SendType.UnlockSkin);
    }

    /// <summary>Puts the skin on, if it is unlocked.</summary>
    public void Use()
    {
        if (IsUnlock) sceneSkin.SetSkin(refSkin.SkinType, skinID);
    }

    void Charge(long price)
    {
        if (CostsGems) CurrencyMgr.Instance.AddGems(-price);
        else CurrencyMgr.Instance.AddGold(sceneID, -price, canAddExp: true);
    }

    int? TunedPrice()
    {
        string text = refSkin.JsonKey == NoTunedPrice ? "" : JsonMgr.Instance.GetValue($"DefaultValues.{refSkin.JsonKey}");
        if (text.Length == 0) return null;
        return int.TryParse(text, out int price) ? price : 0;
    }
}
