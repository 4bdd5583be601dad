using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Startup;

/// <summary>Asks the store whether the player is an adult or a minor, which decides whether ads are restricted.</summary>
public sealed class AgeSignalsMgr : Singleton<AgeSignalsMgr>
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

    public bool ShouldRestrictAds() => CurrentResult is { RestrictsAds: true };

    public void Init()
    {
        if (IsInitialized)
        {
            Say.Warning("AgeSignalsMgr already initialized");
            return;
        }
        Say.Info("Initializing AgeSignalsMgr...");
        IsInitialized = Say.Try("Failed to initialize AgeSignalsMgr: ", OutsideServices.Current.AgeSignals.Start);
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
        if (!IsInitialized) Say.Error("AgeSignalsMgr not initialized");
        else if (IsRequesting) Say.Warning("Age signals request already in progress");
        if (!IsInitialized || IsRequesting) return false;

        Say.Info("Requesting age signals...");
        (IsRequesting, IsCompleted) = (true, false);
        activeRequestSeq++;
        try
        {
            OutsideServices.Current.AgeSignals.Ask(
                Listener<AgeAnswer>("success", ProcessSuccessResult), Listener<Exception>("failure", ProcessFailure));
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
        (CurrentResult, LastError, LastFetchFailed) = (null, null, false);
        Say.Info("Cache cleared");
    }

    // The service calls the listener on its own thread, where it touches nothing but the dispatcher's queue.
    Action<T> Listener<T>(string kind, Action<T> process)
    {
        int seq = activeRequestSeq;
        var dispatcher = MainThreadDispatcher.Instance;
        return answer => dispatcher.Enqueue(() =>
        {
            if (seq == activeRequestSeq) process(answer);
            else Say.Warning($"Ignoring outdated {kind} callback (seq {seq} vs {activeRequestSeq})");
        });
    }

    void ProcessSuccessResult(AgeAnswer answer)
    {
        Say.Info("Processing success result...");
        try
        {
            CurrentResult = Read(answer);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Say.Error($"Error processing success result: {exception.Message}\n{exception.StackTrace}");
            HandleRequestError(new(AgeSignalsError.Unreadable, $"Result parsing error: {exception.Message}"));
            return;
        }
        Say.Info($"Age signals result: {CurrentResult}");
        Complete(error: null);
    }

    static AgeSignalsResult Read(AgeAnswer answer)
    {
        DateTime? approved = answer.ApprovedAtUnixMs is { } time ? DateTimeOffset.FromUnixTimeMilliseconds(time).UtcDateTime : null;
        Say.Info($"userStatus: {AgeSignalsResult.Shown(answer.Status)}");
        Say.Info($"ageLower: {AgeSignalsResult.Shown(answer.Lower)}");
        Say.Info($"ageUpper: {AgeSignalsResult.Shown(answer.Upper)}");
        if (SDKBundle.IsEnableDevMode()) Say.Info($"installId: {answer.InstallId}");
        Say.Info($"mostRecentApprovalDate: {AgeSignalsResult.Shown(approved?.ToString("O"))}");
        return new(answer.Status, answer.Lower, answer.Upper, answer.InstallId, approved, Clock.UtcNow.ToUnixTimeMilliseconds());
    }

    void ProcessFailure(Exception failure)
    {
        Say.Info($"Exception message: {failure.Message}");
        Say.Info($"Exception class: {failure.GetType().Name}");
        int? code = (failure as AgeServiceException)?.Code;
        if (code is not null) Say.Info($"Extracted error code: {code}");
        HandleRequestError(new(code ?? AgeSignalsError.RequestFailed, failure.Message));
    }

    void HandleRequestError(AgeSignalsError error)
    {
        if (HasSuccessfulFetch) Say.Info("Keeping previous successful result after error");
        Say.Error($"Age signals error: {error}");
        if (error.IsSdkVersionOutdated) Say.Error("SDK version is outdated, please upgrade age-signals dependency");
        if (error.IsRetryable) Say.Warning($"Error {error.errorCode} is retryable, consider implementing retry logic");
        Complete(error);
    }

    void Complete(AgeSignalsError? error)
    {
        (IsRequesting, IsCompleted, LastFetchFailed) = (false, true, error is not null);
        LastError = error ?? LastError;
        if (error is null) OnAgeSignalsSuccessEvent?.Invoke(CurrentResult!);
        else OnAgeSignalsErrorEvent?.Invoke(error);
        OnAgeSignalsComplete?.Invoke(CurrentResult);
        AgeSignalsCallBackEvent?.Invoke();
    }
}
