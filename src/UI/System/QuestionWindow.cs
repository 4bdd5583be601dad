using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>A popup that asks yes or no. No only closes it.</summary>
public abstract class QuestionWindow<T>() : PlainPopup<T>(closeButton: "imgBG/button/btnNo") where T : QuestionWindow<T>
{
    Button btnYes => field ??= Node.Child<Button>("imgBG/button/btnYes");

    protected abstract void OnYesClick();

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnTap(btnYes, OnYesClick);
    }
}
