namespace Velmora.Park.Skins;

/// <summary>The cart and rail skins of every world.</summary>
public sealed class SkinMgr : Singleton<SkinMgr>
{
    const int FirstCart = 100;

    readonly Dictionary<int, SceneSkin> skinList = [];

    public void Init()
    {
        foreach (var world in SceneMgr.Instance.infoList) skinList[world.sceneID] = new(world);
    }

    public SceneSkin? GetInfo(int sceneID) => skinList.GetValueOrDefault(sceneID);

    public SkinInfo? GetNextSkin(int sceneID, SkinType type) => GetInfo(sceneID)?.GetNextLockSkin(type);

    /// <summary>The skin just before another in the table, of whichever kind.</summary>
    public SkinInfo? GetPreSkin(int sceneID, int skinID)
    {
        if (GetInfo(sceneID) is not { } skins || skins.GetSkinInfo(skinID) is not { } skin) return null;
        return skins.skinList.TakeWhile(other => other != skin).LastOrDefault();
    }

    /// <summary>In a game without a skin shop, each track level has its own cart.</summary>
    public int GetRoadLvToSkinID(int roadLv) => roadLv is >= 1 and <= SceneMgr.maxRoadLv ? FirstCart + roadLv - 1 : FirstCart;
}
