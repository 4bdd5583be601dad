namespace Velmora.Framework.Windows;

/// <summary>What the back key falls to when there is no popup to close.</summary>
public interface IQuitPrompt
{
    /// <summary>Asks whether to leave the game, once play has started.</summary>
    void Open();
}
