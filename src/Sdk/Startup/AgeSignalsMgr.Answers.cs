/*
 * Takes an age service's answer from the service's thread to the main thread and ends the request
 * with it. Listener wraps a handler so that it runs from the dispatcher's queue, and only while
 * its request is still the current one. ProcessSuccessResult and ProcessFailure then turn the
 * answer into a result or an error, and both paths end in Complete, which updates the state and
 * raises the events.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Startup;

// How an answer reaches the main thread, and what it ends the request with.
public sealed partial class AgeSignalsMgr
{
    // The service calls the listener on its own thread, where it touches nothing but the dispatcher's queue.
    Action<T> Listener<T>(string kind, Action<T> process)
    {
        // The number is taken when the listener is made, so a new request must raise
        // activeRequestSeq before it calls Listener.
        int seq = activeRequestSeq;
        // Fetched here, on the caller's thread, so that the service's thread only has to enqueue.
        var dispatcher = MainThreadDispatcher.Instance;
        return answer => dispatcher.Enqueue(() =>
        {
            // Compared when the queue runs, not when the answer arrives, so an answer that was
            // already waiting when a newer request began is dropped too.
            if (seq == activeRequestSeq) process(answer);
            else Say.Warning($"Ignoring outdated {kind} callback (seq {seq} vs {activeRequestSeq})");
        });
    }

    void ProcessSuccessResult(AgeAnswer answer)
    {
        Say.Info("Processing success result...");
        try
        {
            // Assigned only once Read has returned, so an answer that can't be read leaves the
            // earlier result in place.
            CurrentResult = Read(answer);
            Say.Info($"Age signals result: {CurrentResult}");
            Complete(error: null);
        }
        catch (Exception exception)
        {
            Say.Error($"Error processing success result: {exception.Message}\n{exception.StackTrace}");
            HandleRequestError(new(AgeSignalsError.Unreadable, $"Result parsing error: {exception.Message}"));
        }
    }

    static AgeSignalsResult Read(AgeAnswer answer)
    {
        // A time outside the range of DateTimeOffset throws here, and the request then ends with
        // the code Unreadable, -103.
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
        // Only the service's own exception carries a code. Any other failure is reported as
        // RequestFailed, -100.
        int? code = (failure as AgeServiceException)?.Code;
        if (code is not null) Say.Info($"Extracted error code: {code}");
        HandleRequestError(new(code ?? AgeSignalsError.RequestFailed, failure.Message));
    }

    void HandleRequestError(AgeSignalsError error)
    {
        if (HasSuccessfulFetch) Say.Info("Keeping previous successful result after error");
        Say.Error($"Age signals error: {error}");
        if (error.IsSdkVersionOutdated) Say.Error("SDK version is outdated, please upgrade age-signals dependency");
        // Codes from -8 to -1 only add this warning. No new request is made here.
        if (error.IsRetryable) Say.Warning($"Error {error.errorCode} is retryable, consider implementing retry logic");
        Complete(error);
    }

    void Complete(AgeSignalsError? error)
    {
        // The state is set before the events, so a handler already sees the request as finished.
        IsRequesting = false;
        IsCompleted = true;
        LastFetchFailed = error is not null;
        // A success keeps the last error, so LastFetchFailed is what tells how the latest request
        // ended.
        LastError = error ?? LastError;
        if (error is null) OnAgeSignalsSuccessEvent?.Invoke(CurrentResult!);
        else OnAgeSignalsErrorEvent?.Invoke(error);
        // After a failure this passes the earlier result, or null when there has been none.
        OnAgeSignalsComplete?.Invoke(CurrentResult);
        AgeSignalsCallBackEvent?.Invoke();
    }
}
