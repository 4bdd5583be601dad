/*
 * Counts the time spent waiting for the privacy steps and starts the services once the limit is
 * reached. The clock is switched on by StartGDPRFlow, set back when consent answers, and switched
 * off by InitSDK.
 */
namespace Velmora.Sdk.Startup;

// The wait for a step that does not answer, and how it is cut short.
sealed partial class PrivacyFlow
{
    const int QuietSeconds = 30, ReminderSeconds = 10;

    bool isWaitCallBack;
    float curWaitCallBackTime;
    int lastLogSec = -1;

    public void HandleCallbackTimeout(float seconds)
    {
        if (!isWaitCallBack) return;
        curWaitCallBackTime += seconds;
        Remind();
        if (curWaitCallBackTime < timeout) return;

        Say.Warning($"等待回调超时({timeout}秒)，执行强制初始化");
        // Set back first, so that if HandleTimeout throws while the wait is still on, the fallback
        // below has a full limit for its own steps.
        curWaitCallBackTime = 0;
        if (!Say.Try("超时处理异常: ", HandleTimeout)) ContinueWithoutATT("timeout_handler_exception");
    }

    void Remind()
    {
        int second = (int)curWaitCallBackTime;
        // With the limit at 60, reminders come just after 30 seconds, then at 40 and 50.
        // lastLogSec keeps the many frames within one second from repeating the line.
        if (curWaitCallBackTime <= QuietSeconds || second % ReminderSeconds != 0 || second == lastLogSec) return;
        lastLogSec = second;
        Say.Info($"等待回调中... GDPR: {consentCompleted}, ATT: {attCompleted}, AgeSignals: {ageSignalsCompleted}, "
            + $"ATT状态: {Tracking.CurrentATTState}, 已等待: {curWaitCallBackTime:F1}秒");
    }

    void HandleTimeout()
    {
        // Both handlers are removed before anything is forced, so that ForceCompleteATT below does
        // not lead back into OnTrackCallBack.
        Consent.ConsentCallBackEvent -= OnConsentCallBack;
        Tracking.callBackEvent -= OnTrackCallBack;
        Say.Warning($"The privacy flow timed out and start-up goes on: {Steps} tracking={Tracking.CurrentATTState}");
        if (!attCompleted && Tracking.CurrentATTState == ATTState.Requesting)
        {
            Say.Warning("强制完成ATT流程");
            Tracking.ForceCompleteATT();
        }
        if (!ageSignalsCompleted)
        {
            Say.Warning("强制完成Age Signals流程");
            Age.ForceComplete();
        }
        isWaitCallBack = false;
        ageSignalsCompleted = true;
        Say.Warning("超时强制初始化SDK");
        // Called directly, because TryInitSDK would refuse while consent or tracking is still
        // open.
        InitSDK();
    }
}
