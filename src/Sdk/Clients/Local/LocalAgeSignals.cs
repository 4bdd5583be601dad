/*
 * Plays the scripted age service: Ask journals the question, then answers or fails off the main
 * thread after the scripted seconds, so callbacks must not assume the main thread.
 */
namespace Velmora.Sdk.Clients.Local;

/// <summary>Gives the age that the script names, fails, or never answers.</summary>
sealed class LocalAgeSignals(AgeScript script) : LocalClient("age_signals"), IAgeSignalsClient
{
    public void Start() => Record("start");
    public void Stop() => Record("stop");

    public void Ask(Action<AgeAnswer> answered, Action<Exception> failed)
    {
        Record("ask");
        if (script.Reply == Reply.Answers)
            LaterOffThread(() => answered(new((int?)script.Status, script.Lower, script.Upper)), script.Seconds);
        // Reply.Silent matches neither test, so neither callback runs.
        if (script.Reply == Reply.Fails)
            LaterOffThread(() => failed(new AgeServiceException(script.ErrorCode, "The age service failed.")), script.Seconds);
    }
}
