using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>
/// Over a locked world, the medal of the world that must pay for it, whatever the prestige switches say. A tap goes back
/// there, and opens the prestige window where the game's design has one.
/// </summary>
public sealed class PrestigeTip : Listener
{
    Image imgIcon = null!;
    int payer;

    public void Init()
    {
        imgIcon = Node.Child<Image>("imgIcon");
        Messages.OnClick(Node.Child<Button>("btnClick"), OnClick);
    }

    public void Show(SceneInfo world)
    {
        payer = world.PreviousSceneID;
        Node.Active = !world.IsUnlock;
        if (world.IsUnlock || PrestigeMgr.Instance.GetInfo(payer) is not { } prestige) return;
        Node.Active = !prestige.IsMax();

        var medal = prestige.GetCurType(prestige.Level);
        Node.Require<Image>().ShowSprite(BackgroundOf(medal), Showing.PrestigeAtlas);
        imgIcon.Node.Active = medal != PrestigeType.Null;
        if (imgIcon.Node.Active) imgIcon.ShowSprite(prestige.GetIconStr(prestige.Level, simple: false), Showing.PrestigeAtlas);
    }

    static string BackgroundOf(PrestigeType medal) => medal switch
    {
        PrestigeType.Silver => "container_money_silver",
        PrestigeType.Gold => "container_money_gold",
        PrestigeType.Ruby => "container_money_ruby",
        _ => "container_money_bronze",
    };

    void OnClick()
    {
        // Read first: changing the world shows this badge anew, for that world.
        int paying = payer;
        SceneMgr.Instance.ChangeScene(paying);
        BattleMgr.Instance.OpenPrestigeWindow(paying);
    }
}
