using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>The gold of the world on screen or, while that is locked, of the world that pays for it.</summary>
sealed class GoldCounter(Node counter) : IHudPart
{
    readonly AnimText txtGold = counter.Child<AnimText>("txtGold");
    readonly Image imgCoin = counter.Child<Image>("imgCoin");

    public void Refresh() => ShowPurse(SceneMgr.Instance.CurScene);

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On<long>(SendType.GoldChange, total => txtGold.SetTarget(total));
        whileOpen.On<SceneInfo>(SendType.SceneChange, ShowPurse);
        whileOpen.OnClick(counter.Require<Button>(), BattleCtrl.Instance.OpenCheatWindow);
    }

    void ShowPurse(SceneInfo world)
    {
        int purse = world.IsUnlock ? world.sceneID : world.PreviousSceneID;
        imgCoin.ShowCoin(purse);
        txtGold.SetTarget(CurrencyMgr.Instance.GetGold(purse), jump: true);
    }
}
