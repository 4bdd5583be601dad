namespace Velmora.UI.Controls;

/// <summary>A popup whose close button, like the back key, only clicks and closes it.</summary>
public abstract class PlainPopup<T>(string closeButton = "imgBG/btnClose") : BaseWindowWrapper<T> where T : PlainPopup<T>
{
    public override void OnCloseClick()
    {
        Clicking.PlayClick();
        Close();
    }

    /// <summary>An override calls this too.</summary>
    protected override void InitMsg() => WhileOpen.OnClick(Node.Child<Button>(closeButton), OnCloseClick);
}
