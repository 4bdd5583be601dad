/*
 * Brings the player's consent up to date and raises ConsentCallBackEvent at most once for each
 * Init. Init clears the flags and starts the service. It completes at once if the stored status
 * already allows ads, then starts a refresh. The service answers through OnConsentInfoUpdated and,
 * when a form was needed, OnFormDismissed; both lead to OnConsentComplete and on to
 * ConsentCallBack. Two flags guard this path: completionInvoked stops a second event, and
 * isFlowAbandoned drops late answers. Subscribe before calling Init, because the event can be
 * raised inside it.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Startup;

/// <summary>What the player's consent means for asking permission to track.</summary>
public enum ATTConsentDecision { Pending, RequestATT, ExplicitlyDenied }

/// <summary>Refreshes the player's consent, has the form shown when one is needed, and says once that it is done.</summary>
public sealed class ConsentMgr : Singleton<ConsentMgr>
{
    internal const string Mode = "legacy_independent";
    const string Tag = "[Consent] ", NotEvaluated = "not_evaluated";

    /// <summary>
    /// Compared with UTC time in IsShowTime: at 23:59 UTC on 13 January 2024 the gathering is
    /// skipped, from 00:00 on the 14th it runs.
    /// </summary>
    static readonly DateTime RequiredSince = new(2024, 1, 14);
    static readonly ConsentQuery Usual = new(UnderAge: false);
    /// <summary>
    /// GatherConsent sends this in developer mode: the usual query plus a test region and test
    /// devices.
    /// </summary>
    static readonly ConsentQuery Rehearsal = Usual with
    {
        TestRegion = "EEA",
        TestDevices = ["3B1AA6A66D6271CEA9C15BA967FAD469", "5D9E1F7A-2B4C-4E6A-9C3D-1F8B7A2E6C40"],
    };

    bool completionInvoked, isFlowAbandoned;

    public event Action? ConsentCallBackEvent;

    /// <summary>Always left to the tracking step on this platform.</summary>
    public ATTConsentDecision ATTDecision => ATTConsentDecision.Pending;

    /// <summary>
    /// Reads "not_evaluated" after Init, then Mode once the flow completes, or "non_ios" after
    /// EvaluateATTDecision. ATTDecision itself stays Pending throughout.
    /// </summary>
    public string ATTDecisionReason { get; private set; } = NotEvaluated;
    public bool CanEnableAdvertiserTracking => false;
    /// <summary>
    /// Turns true when the refresh answers, even with an error or after the flow was abandoned, so
    /// it does not mean that consent was given.
    /// </summary>
    public bool IsConsentUpdateCompleted { get; private set; }
    public bool IsConsentFormPending { get; private set; }
    public bool ShouldRequestATT => ATTDecision == ATTConsentDecision.RequestATT;
    public bool IsExplicitlyDenied => ATTDecision == ATTConsentDecision.ExplicitlyDenied;
    /// <summary>
    /// Both halves are needed: the form has been asked for and not yet dismissed, and the service
    /// still reports that consent is required.
    /// </summary>
    public bool ShouldDeferATTForConsentForm => IsConsentFormPending && Service.Status == ConsentStatus.Required;
    public bool CanRequestAds => Service.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    static IConsentClient Service => OutsideServices.Current.Consent;

    public void Init()
    {
        // Cleared before anything else, so that a repeated Init can raise the event again and is
        // not held back by an earlier abandonment.
        completionInvoked = false;
        isFlowAbandoned = false;
        IsConsentFormPending = false;
        IsConsentUpdateCompleted = false;
        ATTDecisionReason = NotEvaluated;
        bool devMode = SDKBundle.IsEnableDevMode();
        Log.Info($"{Tag}flow_start platform={Environment.OSVersion.Platform} devMode={devMode} mode={Mode}");
        if (devMode)
        {
            // The reset comes before Start and before the CanRequestAds check below, so that a
            // developer run goes through the flow afresh.
            Service.Forget();
            Log.Info($"{Tag}consent_reset");
        }
        Service.Start();

        // A stored answer lets the SDK start at once. It is refreshed all the same.
        if (CanRequestAds) ConsentCallBack();
        // Runs even if the event was raised just above. The refresh may then still ask for the
        // form, but the later ConsentCallBack returns without a second event.
        InitializeMobileAdsConsent();
    }

    /// <summary>Gives the flow up: every later answer of the service is ignored.</summary>
    public void AbandonPendingConsentFlow(string reason)
    {
        // Does nothing once the event has been raised, so a refresh still running after an early
        // completion is handled as usual. Abandoning raises no event itself; the caller has to
        // carry on by its own means.
        if (completionInvoked || isFlowAbandoned) return;
        IsConsentFormPending = false;
        isFlowAbandoned = true;
        Log.Warning($"{Tag}consent_flow_abandoned reason={reason}");
    }

    public void EvaluateATTDecision(bool consentFlowSucceeded) => ATTDecisionReason = "non_ios";

    /// <summary>Raises the completion, unless that has been done.</summary>
    public void ConsentCallBack()
    {
        if (completionInvoked) return;
        // Set before the event is raised, so that a handler calling back into this method cannot
        // raise it twice.
        completionInvoked = true;
        ConsentCallBackEvent?.Invoke();
    }

    static bool IsShowTime()
    {
        if (SDKBundle.IsEnableDevMode()) return true;
        SdkCulture.Apply();
        return Clock.UtcNow.UtcDateTime >= RequiredSince;
    }

    void InitializeMobileAdsConsent()
    {
        if (IsShowTime())
        {
            GatherConsent();
            return;
        }
        Log.Info("Not Time Show Ads gathering consent.");
        // Before the date the flow ends as a success, with neither a refresh nor a form.
        OnConsentComplete(error: null);
    }

    void GatherConsent()
    {
        Log.Info($"{Tag}consent_gathering_start");
        Service.Refresh(SDKBundle.IsEnableDevMode() ? Rehearsal : Usual, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        IsConsentUpdateCompleted = true;
        if (IsTooLate("late_consent_update")) return;
        Report("consent_update", error);
        // An error ends the flow without a form, and so does a status that allows ads. For
        // example, Required without an error leads to the form, while Required with an error
        // completes at once.
        if (error is not null || CanRequestAds)
        {
            OnConsentComplete(error);
            return;
        }

        // Set before the call, because OnFormDismissed clears it. Set afterwards, it would stay
        // true if the form were answered inside the call.
        IsConsentFormPending = true;
        try
        {
            Service.AskPlayer(OnFormDismissed);
        }
        catch (Exception exception)
        {
            IsConsentFormPending = false;
            Log.Error($"{Tag}consent_form_request_failed type={exception.GetType().Name} message={exception.Message}");
            // A form that cannot be requested still completes the flow, so listeners are not left
            // waiting.
            OnConsentComplete(exception.Message);
        }
    }

    void OnFormDismissed(string? error)
    {
        IsConsentFormPending = false;
        if (IsTooLate("late_consent_form_callback")) return;
        Report("consent_form", error);
        OnConsentComplete(error);
    }

    void OnConsentComplete(string? error)
    {
        // An error is logged but not handed to the listeners: success and failure raise the same
        // event, and a listener has to read the status to tell them apart.
        if (IsTooLate("late_consent_completion")) return;
        ATTDecisionReason = Mode;
        Log.Info($"{Tag}tracking_decision mode={Mode} status={Service.Status} delegated=true");
        if (error is null) Log.Info($"{Tag}consent_updated status={Service.Status}");
        else Log.Error($"Failed to gather consent with error: {error}");
        ConsentCallBack();
    }

    bool IsTooLate(string answer)
    {
        // Lateness means that the flow was abandoned, not that some time has passed. The argument
        // is just the name written to the log.
        if (isFlowAbandoned) Log.Warning($"{Tag}{answer} ignored=true");
        return isFlowAbandoned;
    }

    static void Report(string step, string? error)
    {
        if (error is null) Log.Info($"{Tag}{step}_succeeded status={Service.Status}");
        else Log.Error($"{Tag}{step}_failed message={error}");
    }
}
