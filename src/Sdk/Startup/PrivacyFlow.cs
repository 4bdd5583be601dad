/*
 * Drives start-up from consent to the running services. StartGDPRFlow waits for consent, whose
 * answer marks both consent and tracking as done and opens the age step; when that ends,
 * TryInitSDK checks the flags and InitSDK starts analytics and then ads. A step that fails to
 * start is marked as done and the flow moves on. The completion flags and isInitialized are shared
 * by the steps and by the timeout, which can call InitSDK early. HandleCallbackTimeout has to be
 * called regularly for that limit to work.
 */
using Velmora.Sdk.Ads;
using Velmora.Sdk.Analytics;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Startup;

/// <summary>Consent, tracking permission and age signals, in this order; then the services start. A silent step is cut off.</summary>
/// <param name="timeout">The seconds that consent may take, and then the other steps.</param>
/// <param name="ageSignalsTimeout">The seconds that the age service may take, or null to leave it out.</param>
sealed partial class PrivacyFlow(SDKBundleSettings settings, float timeout, float? ageSignalsTimeout)
{
    static readonly TaggedLog Say = TaggedLog.Bundle;

    bool consentCompleted, attCompleted, ageSignalsCompleted, sdkInitStarted;

    /// <summary>Null until the services' start is tried. It is tried once a run, whatever comes of it.</summary>
    bool? isInitialized;

    static ConsentMgr Consent => ConsentMgr.Instance;
    static AgeSignalsMgr Age => AgeSignalsMgr.Instance;

    string Steps => $"consentCompleted={consentCompleted} attCompleted={attCompleted} ageSignalsCompleted={ageSignalsCompleted}";

    public void StartGDPRFlow()
    {
        isWaitCallBack = true;
        Say.Info($"The consent flow starts, mode={ConsentMgr.Mode}");
        // Subscribed before Init, which may raise the event before it returns.
        Consent.ConsentCallBackEvent += OnConsentCallBack;
        if (Say.Try("GDPR流程启动失败: ", Consent.Init)) return;
        Consent.ConsentCallBackEvent -= OnConsentCallBack;
        ContinueWithoutATT("consent_start_failed");
    }

    public void StartATTFlow()
    {
        // Subscribed first, because the request raises its event before TryRequestTracking
        // returns.
        Tracking.callBackEvent += OnTrackCallBack;
        Tracking.TryRequestTracking();
    }

    public void ContinueWithoutATT(string reason)
    {
        Say.Info($"The tracking request is skipped and start-up goes on, reason={reason}");
        // Both flags are set, so this also stands in for a consent answer that did not come.
        attCompleted = true;
        consentCompleted = true;
        // After a start forced by the timeout, a late call ends here with a log line and starts
        // nothing again.
        if (isInitialized is null) TryStartAgeSignalsFlow();
        else Say.Info($"A late consent decision was handled: sdkInitStarted={sdkInitStarted} isInitialized={isInitialized}");
    }

    // This platform has no tracking prompt, so that step is done as soon as consent is.
    void OnConsentCallBack()
    {
        Say.Info("The consent flow has answered");
        // Gives the remaining steps a full limit of their own: with 60 seconds, consent answering
        // at second 50 still leaves 60 for the age step.
        curWaitCallBackTime = 0;
        Consent.ConsentCallBackEvent -= OnConsentCallBack;
        ContinueWithoutATT("legacy_non_ios");
    }

    void OnTrackCallBack()
    {
        Tracking.callBackEvent -= OnTrackCallBack;
        attCompleted = true;
        TryStartAgeSignalsFlow();
    }

    void TryStartAgeSignalsFlow()
    {
        // The age step needs both earlier steps, whichever of them ends last, so each of them
        // calls this method when it is done.
        if (!consentCompleted || !attCompleted) Say.Info($"Age Signals流程启动条件未满足 - GDPR: {consentCompleted}, ATT: {attCompleted}");
        else if (ageSignalsCompleted) Say.Info("Age Signals流程已完成，跳过");
        else StartAgeSignalsFlow();
    }

    void StartAgeSignalsFlow()
    {
        Say.Info("开始Age Signals流程");
        // Without a limit the step is left out. If the request starts without an exception, the
        // method returns and waits for OnAgeSignalsComplete; otherwise the step counts as done and
        // start-up goes on below.
        if (ageSignalsTimeout is not { } limit) Say.Info("Age Signals已禁用，直接跳过");
        else if (Say.Try("Age Signals初始化失败: ", () => RequestAgeSignals(limit))) return;
        ageSignalsCompleted = true;
        TryInitSDK();
    }

    void RequestAgeSignals(float limit)
    {
        Say.Info("初始化Age Signals管理器...");
        Age.Init();
        // Subscribed before the coroutine starts, so that an answer given during its first step is
        // not missed.
        Age.AgeSignalsCallBackEvent += OnAgeSignalsComplete;
        QorvCoDelegator.Coroutine(Age.RequestAgeSignalsCoroutine(limit));
    }

    void OnAgeSignalsComplete()
    {
        Age.AgeSignalsCallBackEvent -= OnAgeSignalsComplete;
        // Guarded, so that an exception while describing the answer cannot hold up the services.
        Say.Try("Age Signals回调处理异常: ", DescribeAge);
        ageSignalsCompleted = true;
        TryInitSDK();
    }

    static void DescribeAge()
    {
        Say.Info("Age Signals检测完成");
        Say.Info($"  - 验证状态: {AgeSignalsResult.Shown(Age.CurrentResult?.GetVerificationStatus())}");
        Say.Info($"  - 年龄范围: {Age.CurrentResult?.GetAgeRangeDescription() ?? "N/A"}");
        Say.Info($"  - 需要限制: {Age.ShouldRestrictAds()}");
    }

    void TryInitSDK()
    {
        // The first condition that holds is logged and stops the start. For example, with consent
        // done and both other steps open, the tracking message appears.
        string? obstacle =
            isInitialized is not null ? "SDK已经初始化过，跳过重复初始化"
            : sdkInitStarted ? "SDK初始化已经开始，跳过重复调用"
            : !consentCompleted ? "Consent is not done, so the SDK's start is delayed"
            : !attCompleted ? "ATT流程未完成，延迟SDK初始化"
            : !ageSignalsCompleted ? "Age Signals流程未完成，延迟SDK初始化"
            : null;
        Say.Info(obstacle ?? "所有前置条件满足，开始初始化SDK");
        if (obstacle is null) InitSDK();
    }

    void InitSDK()
    {
        if (isInitialized is not null)
        {
            Say.Warning("SDK已初始化，避免重复初始化");
            return;
        }
        sdkInitStarted = true;
        // No longer null from here on, which blocks every later attempt, even one made while
        // StartServices runs or after it has failed.
        isInitialized = false;
        isWaitCallBack = false;
        Say.Info($"The SDK starts: {Steps}");
        try
        {
            StartServices();
            isInitialized = true;
            Say.Info("The SDK's start has ended, success=True");
        }
        catch (Exception exception)
        {
            // This flag goes back to false, yet no retry follows, because isInitialized stays
            // false and not null.
            sdkInitStarted = false;
            Say.Error($"SDK初始化失败: {exception.Message}");
            Say.Error($"The SDK's start has ended, success=False error={exception.GetType().Name}");
        }
    }

    void StartServices()
    {
        Say.Info("=== 开始SDK核心初始化 ===");
        Say.Info("正在初始化Analytics...");
        // Analytics comes first; if it throws, ads are not started either.
        AnalyticsManager.Initialize(settings, consent: true);
        Say.Info("Analytics初始化完成");
        Say.Info("正在初始化Ads...");
        AdManager.Instance.Init();
        Say.Info("Ads初始化完成");
        Say.Info("=== SDK初始化完成 ===");
    }
}
