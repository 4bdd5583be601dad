using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>Sells the current world's ornaments, grade by grade. The park builds them when the window closes.</summary>
public sealed class OrnamentWindow : ShopWindow<OrnamentWindow>
{
    RowList<OrnamentView> ornamentViews => field ??= new(list.Child("ornament"), row => new(row, this));

    static IReadOnlyList<OrnamentInfo> Ornaments => OrnamentMgr.Instance.GetList(SceneMgr.Instance.CurSceneID);

    public override void RefreshList() => ornamentViews.Show(Ornaments, static (view, ornament) => view.Refresh(ornament));

    /// <summary>After a purchase: gets out of the way, unless the player can buy more.</summary>
    public void UnlockOrn()
    {
        RefreshList();
        if (!Ornaments.Any(ornament => ornament.CanBuy() && ornament.CanUnlock())) Close();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(SendType.OrnamentUnlock, RefreshList);
    }

    protected override void OnClose()
    {
        base.OnClose();
        Send.SendMsg(SendType.OrnamentUnlock, SceneMgr.Instance.CurSceneID);
    }
}
