/*
 * Keeps the worn cart and rail skin of one world as stored IDs, and builds a SkinInfo for each
 * table row. SkinInfo.Use calls SetSkin, which saves the ID and then announces the change.
 */
namespace Velmora.Park.Skins;

/// <summary>One world's skins, and the two that it wears.</summary>
public sealed class SceneSkin
{
    readonly StoredInt m_curCartSkinID, m_curRailSkinID;
    readonly StoredBool m_unlock;

    public SceneSkin(SceneInfo world)
    {
        sceneID = world.sceneID;
        m_curCartSkinID = new($"CurCartSkinID{sceneID}");
        m_curRailSkinID = new($"CurRailSkinID{sceneID}");
        m_unlock = new($"SkinUnlock{sceneID}");
        // With prestige on, each world's shop opens at the same grade; otherwise the world's own
        // unlock level is added.
        unlockLevel = JsonInfo.Current.skin_shop_level + (JsonInfo.Current.prestige_enabled ? 0 : world.unlockLevel);
        // The stored values and sceneID must be set by now: the constructor of a free skin not yet
        // unlocked reads sceneID and calls SetSkin, while skinList is still null.
        skinList = [.. RefSkin.cacheMap.Values.Select(row => new SkinInfo(this, row))];
        ReplaceUnknownSkin(SkinType.Cart, m_curCartSkinID);
        ReplaceUnknownSkin(SkinType.Rail, m_curRailSkinID);
    }

    public int sceneID { get; }
    public IReadOnlyList<SkinInfo> skinList { get; }
    public int CurCartSkinID => m_curCartSkinID.Value;
    public int CurRailSkinID => m_curRailSkinID.Value;

    /// <summary>The grade from which the world's shop is open.</summary>
    public int unlockLevel { get; }

    /// <summary>The player has found this world's shop.</summary>
    public bool Unlock { get => m_unlock.Value; set => m_unlock.Value = value; }

    /// <summary>
    /// Does not check that the skin is unlocked; SkinInfo.Use does that first.
    /// </summary>
    public void SetSkin(SkinType type, int skinID)
    {
        var (worn, news) = type == SkinType.Cart ? (m_curCartSkinID, SendType.SetCartSkin) : (m_curRailSkinID, SendType.SetRailSkin);
        worn.Value = skinID;
        Send.SendMsg(news);
    }

    public SkinInfo? GetSkinInfo(int skinID) => skinList.FirstOrDefault(skin => skin.skinID == skinID);

    public List<SkinInfo> GetTypeList(SkinType type) => [.. skinList.Where(skin => skin.refSkin.SkinType == type)];

    /// <summary>The first locked skin of a kind that the world's grade has not reached yet.</summary>
    public SkinInfo? GetNextLockSkin(SkinType type) =>
        GetTypeList(type).Find(skin => !skin.IsUnlock && skin.GetUnlockProgress(GradeMgr.Instance.GetGrade(sceneID)) < 1);

    /// <summary>
    /// Needs the finished skinList. A worn ID that is missing from the table or belongs to the
    /// other kind gives way to the first skin of this kind, if there is one.
    /// </summary>
    void ReplaceUnknownSkin(SkinType type, StoredInt worn)
    {
        if (GetSkinInfo(worn.Value)?.refSkin.SkinType == type || GetTypeList(type) is not [var first, ..]) return;
        worn.Value = worn.Reject(first.skinID);
    }
}
