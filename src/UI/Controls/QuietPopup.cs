namespace Velmora.UI.Controls;

/// <summary>A popup whose close button, like the back key, closes it without a sound.</summary>
public abstract class QuietPopup<T>(string closeButton = "imgBG/btnClose") : BaseWindowWrapper<T> where T : QuietPopup<T>
{
    Button btnClose => field ??= Node.Child<Button>(closeButton);

    public override void OnCloseClick() => Close();

    /// <summary>An override calls this too.</summary>
    protected override void InitMsg() => WhileOpen.OnClick(btnClose, OnCloseClick);
}
