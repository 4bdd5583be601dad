/*
 * Answers the game's questions about the machine it runs on, and gathers requests to stop into one
 * flag. Stop signals and calls to Quit both set it, and MainLoop reads it after draining events,
 * so the loop ends between frames.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velmora.Desktop.Loop;

/// <summary>A PC. A signal to stop counts as closing the window.</summary>
sealed class DesktopDevice : IDevice, IDisposable
{
    static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    /// <summary>
    /// Volatile because OnSignal sets it on another thread than the loop that reads it.
    /// </summary>
    volatile bool wantsToQuit;

    public DesktopDevice() => registrations = [.. StopSignals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    /// <summary>Raised on a thread of the system's choosing.</summary>
    public event Action? Signalled;

    public string Language { get; } = PreferredLanguage();
    public bool WantsToQuit => wantsToQuit;

    /// <summary>A PC has nothing to shake.</summary>
    public bool CanVibrate => false;

    public void Vibrate(float seconds, float strength) { }

    public void Quit() => wantsToQuit = true;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext context)
    {
        // Cancelling the default handling keeps the process alive, so that the loop can return.
        // The flag is set before the event is raised, so a listener that wakes the loop lets it
        // find the flag already set.
        context.Cancel = true;
        Quit();
        Signalled?.Invoke();
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null) return "en";

        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        // One free releases the whole list, strings included, so both are copied out first. "pt"
        // with "BR" gives "pt-BR", and "de" without a country stays "de".
        SDL_free(locales);
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }
}
