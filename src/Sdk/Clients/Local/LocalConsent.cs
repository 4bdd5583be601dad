/*
 * Simulates the consent service: AskPlayer stores an acceptance, Forget erases it, and Status is
 * worked out from the script and that stored flag at each read.
 */
namespace Velmora.Sdk.Clients.Local;

/// <summary>Its form is never drawn: it counts as accepted once its time is up, and that is remembered.</summary>
sealed class LocalConsent(ConsentScript script) : LocalClient("consent"), IConsentClient
{
    readonly StoredBool obtained = new("LocalConsentObtained");

    public ConsentStatus Status =>
        !script.Required ? ConsentStatus.NotRequired
        : obtained.IsSaved ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public void Start() => Record("start");

    public void Forget()
    {
        Record("forget");
        obtained.Remove();
    }

    public void Refresh(ConsentQuery query, Action<string?> done)
    {
        Record("refresh", new { underAge = query.UnderAge, testRegion = query.TestRegion });
        // A null tells done of success, a text of failure; a silent script never calls it.
        if (script.Reply != Reply.Silent) Later(() => done(script.Reply == Reply.Fails ? "The consent service failed." : null));
    }

    public void AskPlayer(Action<string?> done)
    {
        Record("form");
        Later(seconds: script.FormSeconds, answer: () =>
        {
            // Saved before done runs, so a callback that reads Status already sees Obtained.
            obtained.Value = true;
            done(null);
        });
    }
}
