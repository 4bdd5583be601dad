namespace Velmora.Engine.Platform;

/// <summary>The machine, and the game's standing on it.</summary>
public interface IDevice
{
    /// <summary>The user's language, as a tag such as "de" or "zh-TW".</summary>
    string Language { get; }

    /// <summary>Whether <see cref="Vibrate"/> can be felt.</summary>
    bool CanVibrate { get; }

    void Vibrate(float seconds, float strength);

    /// <summary>Ends the game after this frame, in the same way as closing its window.</summary>
    void Quit();
}
