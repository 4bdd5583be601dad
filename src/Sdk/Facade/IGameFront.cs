namespace Velmora.Sdk.Facade;

/// <summary>What the SDK asks of the game above it.</summary>
public interface IGameFront
{
    bool HasLoadingEnded { get; }
    bool HasPlayStarted { get; }

    void OpenRatingWindow();
    void OpenNoConnectionWindow();
    void CloseNoConnectionWindow();
}
