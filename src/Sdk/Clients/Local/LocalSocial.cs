/*
 * Journals what the social network would be sent, and reports itself started in a later frame,
 * through the callback that Start queues.
 */
namespace Velmora.Sdk.Clients.Local;

/// <summary>Starts in the next frame, and writes down every event.</summary>
sealed class LocalSocial() : LocalClient("social"), ISocialClient
{
    public bool IsStarted { get; private set; }

    public void AllowAutomaticEvents(bool allowed) => Record("automatic_events", new { allowed });
    public void AllowAdvertiserTracking(bool allowed) => Record("advertiser_tracking", new { allowed });
    public void ReportActive() => Record("active");
    /// <summary>
    /// Null parameters are journalled as an empty object, because Record replaces them.
    /// </summary>
    public void Send(string name, IReadOnlyDictionary<string, object?>? parameters) => Record(name, parameters);

    public void SendPurchase(float amount, string currency, IReadOnlyDictionary<string, object?>? parameters) =>
        Record("purchase", new { amount, currency, parameters });

    public void Start(Action done, Action<bool> gameShown)
    {
        Record("start");
        Later(() =>
        {
            // Set before done, so that code run by the callback already finds the service started.
            IsStarted = true;
            done();
        });
    }
}
