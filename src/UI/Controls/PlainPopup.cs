namespace Velmora.UI.Controls;

/// <summary>A popup whose close button, like the back key, only clicks and closes it.</summary>
public abstract class PlainPopup<T>(string closeButton = "imgBG/btnClose") : QuietPopup<T>(closeButton) where T : PlainPopup<T>
{
    public override void OnCloseClick()
    {
        Clicking.PlayClick();
        Close();
    }
}
