namespace Velmora.Framework.Tables;

/// <summary>Loads the five tables.</summary>
public sealed class RefDataMgr : BaseRefDataMgr<RefDataMgr>
{
    /// <summary>A routine that loads one table a frame, so that the loading window keeps moving.</summary>
    public IEnumerable<Wait> Init()
    {
        Log.Info("RefDataMgr Init Start!!!");
        IEnumerable<Wait>[] tables =
        [
            Co_LoadGeneric(RefTask.cacheMap),
            Co_LoadGeneric(RefScene.cacheMap),
            Co_LoadGeneric(RefOrnament.cacheMap),
            Co_LoadGeneric(RefSkin.cacheMap),
            Co_LoadGeneric(RefLanguage.cacheMap),
        ];
        foreach (var table in tables) yield return Wait.For(CoDelegator.Start(table));
        Log.Info("RefDataMgr Init End!!!");
    }
}
