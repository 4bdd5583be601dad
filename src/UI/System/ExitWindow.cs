namespace Velmora.UI.System;

/// <summary>Makes sure that the player meant to leave the game.</summary>
public sealed class ExitWindow : QuestionWindow<ExitWindow>
{
    protected override void OnYesClick()
    {
        Close();
        BattleMgr.Instance.ExitApp();
    }
}
