namespace Velmora.Sdk.Facade;

/// <summary>Where the game connects its <see cref="IGameFront"/>. Without one, nothing has started and no window opens.</summary>
public static class GameFront
{
    static readonly PerRun<IGameFront?> Connected = new(() => null);

    public static IGameFront? Current { get => Connected.Value; set => Connected.Value = value; }
}
