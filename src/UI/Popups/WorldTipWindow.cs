using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Welcomes the player to a world, and shows its coin.</summary>
public sealed class WorldTipWindow : QuietPopup<WorldTipWindow>
{
    protected override void OnPreOpen()
    {
        Node.Child<Image>("imgBG/imgIcon").ShowWorld(SceneMgr.Instance.CurSceneID);
        Node.Child<Image>("imgBG/txtNew/imgNewCoin").ShowCoin();
    }
}
