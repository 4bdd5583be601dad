namespace Velmora.UI.Controls;

/// <summary>What windows most often put on their pictures and labels.</summary>
public static class Showing
{
    public const string MainAtlas = "NewUI", PrestigeAtlas = "PrestigeUI";

    /// <summary>An amount as windows show it: "950", "1.2k".</summary>
    public static string Short(this long amount) => ToolMgr.Instance.AcCoin(amount, ToolMgr.ShortForm);

    /// <summary>An amount to be gained: "+1.2k".</summary>
    public static string Gain(this long amount) => "+" + amount.Short();

    public static void ShowSprite(this Image image, string sprite, string atlas = MainAtlas) => ToolMgr.SetSprite(image, sprite, atlas);

    public static void ShowCoin(this Image image, int sceneID) => image.ShowSprite(SceneMgr.Instance.GetGoldStr(sceneID, isUI: true));

    /// <summary>Shows the coin of the world on screen.</summary>
    public static void ShowCoin(this Image image) => image.ShowCoin(SceneMgr.Instance.CurSceneID);

    public static void ShowWorld(this Image image, int sceneID)
    {
        if (RefScene.GetRef(sceneID) is { } world) image.ShowSprite(world.UIName);
    }
}
