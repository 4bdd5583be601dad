using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Startup;

/// <summary>Asks the store whether the player is an adult or a minor, which decides whether ads are restricted.</summary>
public sealed partial class AgeSignalsMgr : Singleton<AgeSignalsMgr>
{
    const float PollSeconds = 0.5f;
    const string TimedOut = "Age signals request timed out";

    static readonly TaggedLog Say = new(nameof(AgeSignalsMgr));

    int activeRequestSeq;

    public event Action<AgeSignalsResult>? OnAgeSignalsSuccessEvent;
    public event Action<AgeSignalsError>? OnAgeSignalsErrorEvent;
    public event Action<AgeSignalsResult?>? OnAgeSignalsComplete;
    public event Action? AgeSignalsCallBackEvent;

    /// <summary>The last answer of this run. A later failure leaves it standing.</summary>
    public AgeSignalsResult? CurrentResult { get; private set; }

    public AgeSignalsError? LastError { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsRequesting { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool LastFetchFailed { get; private set; }
    public bool HasSuccessfulFetch => CurrentResult is not null;

    static IAgeSignalsClient Service => OutsideServices.Current.AgeSignals;

    public bool ShouldRestrictAds() => CurrentResult is { RestrictsAds: true };

    public void Init()
    {
        if (IsInitialized)
        {
            Say.Warning("AgeSignalsMgr already initialized");
            return;
        }
        Say.Info("Initializing AgeSignalsMgr...");
        IsInitialized = Say.Try("Failed to initialize AgeSignalsMgr: ", Service.Start);
        if (IsInitialized) Say.Info("AgeSignalsMgr initialized successfully");
    }

    /// <summary>Sends one request, and gives it up after so many seconds.</summary>
    public IEnumerable<Wait> RequestAgeSignalsCoroutine(float timeout)
    {
        if (!RequestAgeSignals()) yield break;
        for (float elapsed = 0; IsRequesting && elapsed < timeout; elapsed += PollSeconds) yield return Wait.Seconds(PollSeconds);
        if (!IsRequesting) yield break;
        Say.Warning(TimedOut);
        ForceComplete();
    }

    /// <summary>Sends one request without a time-out. False when it is refused, and then no event follows.</summary>
    public bool RequestAgeSignals()
    {
        if (!IsInitialized)
        {
            Say.Error("AgeSignalsMgr not initialized");
            return false;
        }
        if (IsRequesting)
        {
            Say.Warning("Age signals request already in progress");
            return false;
        }

        Say.Info("Requesting age signals...");
        IsRequesting = true;
        IsCompleted = false;
        activeRequestSeq++;
        try
        {
            Service.Ask(Listener<AgeAnswer>("success", ProcessSuccessResult), Listener<Exception>("failure", ProcessFailure));
            Say.Info("Success listener added");
            Say.Info("Failure listener added - Age signals request submitted");
        }
        catch (Exception exception)
        {
            Say.Error($"Failed to request age signals: {exception.Message}");
            HandleRequestError(new(AgeSignalsError.RequestFailed, $"Request failed: {exception.Message}"));
        }
        return true;
    }

    /// <summary>Ends a running request as timed out. Its answer, should it still come, is dropped.</summary>
    public void ForceComplete()
    {
        if (!IsRequesting) return;
        Say.Info("Force completing request (timeout)");
        activeRequestSeq++;
        if (HasSuccessfulFetch) Say.Info("Keeping previous successful result after timeout");
        Complete(new(AgeSignalsError.TIMEOUT_ERROR_CODE, TimedOut));
    }

    public void ClearCache()
    {
        CurrentResult = null;
        LastError = null;
        LastFetchFailed = false;
        Say.Info("Cache cleared");
    }

    /// <summary>Lets go of the service. <see cref="Init"/> connects again.</summary>
    public void Release()
    {
        if (IsInitialized) Service.Stop();
        IsInitialized = false;
    }
}
