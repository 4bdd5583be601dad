using Velmora.Sdk.Ads;
using Velmora.Sdk.Analytics;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Startup;

/// <summary>Consent, tracking permission and age signals, in this order; then the services start. A silent step is cut off.</summary>
/// <param name="timeout">The seconds that consent may take, and then the other steps.</param>
/// <param name="ageSignalsTimeout">The seconds that the age service may take, or null to leave it out.</param>
sealed class PrivacyFlow(float timeout, float? ageSignalsTimeout)
{
    const int QuietSeconds = 30, ReminderSeconds = 10;

    static readonly TaggedLog Say = TaggedLog.Bundle;

    bool isWaitCallBack, consentCompleted, attCompleted, ageSignalsCompleted, sdkInitStarted;
    float curWaitCallBackTime;
    int lastLogSec = -1;

    static ConsentMgr Consent => ConsentMgr.Instance;
    static AgeSignalsMgr Age => AgeSignalsMgr.Instance;

    string Steps => $"consentCompleted={consentCompleted} attCompleted={attCompleted} ageSignalsCompleted={ageSignalsCompleted}";

    public void StartGDPRFlow()
    {
        isWaitCallBack = true;
        Say.Info($"The consent flow starts, mode={ConsentMgr.Mode}");
        Consent.ConsentCallBackEvent += OnConsentCallBack;
        if (Say.Try("GDPR流程启动失败: ", Consent.Init)) return;
        Consent.ConsentCallBackEvent -= OnConsentCallBack;
        ContinueWithoutATT("consent_start_failed");
    }

    /// <summary>This platform has no tracking prompt, so that step is done as soon as consent is.</summary>
    public void ContinueWithoutATT(string reason)
    {
        Say.Info($"The tracking request is skipped and start-up goes on, reason={reason}");
        attCompleted = consentCompleted = true;
        if (sdkInitStarted) Say.Info("A late consent decision was handled after the SDK had started");
        else TryStartAgeSignalsFlow();
    }

    public void HandleCallbackTimeout(float seconds)
    {
        if (!isWaitCallBack) return;
        curWaitCallBackTime += seconds;
        int second = (int)curWaitCallBackTime;
        if (curWaitCallBackTime > QuietSeconds && second % ReminderSeconds == 0 && second != lastLogSec)
        {
            lastLogSec = second;
            Say.Info($"等待回调中... GDPR: {consentCompleted}, ATT: {attCompleted}, AgeSignals: {ageSignalsCompleted}, "
                + $"ATT状态: {Tracking.CurrentATTState}, 已等待: {curWaitCallBackTime:F1}秒");
        }
        if (curWaitCallBackTime < timeout) return;

        Say.Warning($"等待回调超时({timeout}秒)，执行强制初始化");
        curWaitCallBackTime = 0;
        if (!Say.Try("超时处理异常: ", HandleTimeout)) ContinueWithoutATT("timeout_handler_exception");
    }

    void HandleTimeout()
    {
        Consent.ConsentCallBackEvent -= OnConsentCallBack;
        Say.Warning($"The privacy flow timed out and start-up goes on: {Steps} tracking={Tracking.CurrentATTState}");
        if (!ageSignalsCompleted)
        {
            Say.Warning("强制完成Age Signals流程");
            Age.ForceComplete();
        }
        ageSignalsCompleted = true;
        Say.Warning("超时强制初始化SDK");
        InitSDK();
    }

    void OnConsentCallBack()
    {
        Say.Info("The consent flow has answered");
        curWaitCallBackTime = 0;
        Consent.ConsentCallBackEvent -= OnConsentCallBack;
        ContinueWithoutATT("legacy_non_ios");
    }

    void TryStartAgeSignalsFlow()
    {
        if (ageSignalsCompleted)
        {
            Say.Info("Age Signals流程已完成，跳过");
            return;
        }
        Say.Info("开始Age Signals流程");
        if (ageSignalsTimeout is not { } limit) Say.Info("Age Signals已禁用，直接跳过");
        else if (Say.Try("Age Signals初始化失败: ", () => RequestAgeSignals(limit))) return;
        CompleteAgeSignals();
    }

    void RequestAgeSignals(float limit)
    {
        Say.Info("初始化Age Signals管理器...");
        Age.Init();
        Age.AgeSignalsCallBackEvent += OnAgeSignalsComplete;
        QorvCoDelegator.Coroutine(Age.RequestAgeSignalsCoroutine(limit));
    }

    void OnAgeSignalsComplete()
    {
        Age.AgeSignalsCallBackEvent -= OnAgeSignalsComplete;
        Say.Info("Age Signals检测完成");
        Say.Info($"  - 验证状态: {Age.CurrentResult?.GetVerificationStatus()?.ToString() ?? "null"}");
        Say.Info($"  - 年龄范围: {Age.CurrentResult?.GetAgeRangeDescription() ?? "N/A"}");
        Say.Info($"  - 需要限制: {Age.ShouldRestrictAds()}");
        CompleteAgeSignals();
    }

    void CompleteAgeSignals()
    {
        ageSignalsCompleted = true;
        Say.Info(sdkInitStarted ? "SDK已经初始化过，跳过重复初始化" : "所有前置条件满足，开始初始化SDK");
        if (!sdkInitStarted) InitSDK();
    }

    // Once a run: a start that failed is not tried again.
    void InitSDK()
    {
        if (sdkInitStarted)
        {
            Say.Warning("SDK已初始化，避免重复初始化");
            return;
        }
        sdkInitStarted = true;
        isWaitCallBack = false;
        Say.Info($"The SDK starts: {Steps}");
        bool success = Say.Try("SDK初始化失败: ", StartServices);
        Say.Info($"The SDK's start has ended, success={success}");
    }

    static void StartServices()
    {
        Say.Info("=== 开始SDK核心初始化 ===");
        Say.Info("正在初始化Analytics...");
        AnalyticsManager.Initialize();
        Say.Info("Analytics初始化完成");
        Say.Info("正在初始化Ads...");
        AdManager.Instance.Init();
        Say.Info("Ads初始化完成");
        Say.Info("=== SDK初始化完成 ===");
    }
}
