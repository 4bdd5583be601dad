using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Welcomes the player to a world, and shows its coin.</summary>
public sealed class WorldTipWindow : BaseWindowWrapper<WorldTipWindow>
{
    public override void OnCloseClick() => Close();

    protected override void OnPreOpen()
    {
        Node.Child<Image>("imgBG/imgIcon").ShowWorld(SceneMgr.Instance.CurSceneID);
        Node.Child<Image>("imgBG/txtNew/imgNewCoin").ShowCoin();
    }

    protected override void InitMsg() => WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);
}
