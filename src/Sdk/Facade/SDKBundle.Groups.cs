/*
 * Works out the build version and A/B group under which events are filed. The settings pick the
 * mode through BuildsComeFrom: in remote mode the getters ask ABManager, in local mode they use
 * the suffix saved on this machine or a forced test group, and in neither mode they fall back to
 * the plain AppVersion. The two events let the game act before analytics starts and after remote
 * values change, and both are raised only in the modes that need them.
 */
using Velmora.Sdk.Analytics;
using Velmora.Sdk.Analytics.Groups;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Facade;

// The build under which events are filed, and the A/B group that it names.
public static partial class SDKBundle
{
    static readonly PerRun<SavedBuild> Saved = new(() => new());
    static readonly PerRun<Action?> BeforeStart = new(() => null), ConfigUpdated = new(() => null);
    /// <summary>
    /// Adding to a PerRun value is a read, a combine and a write, so two subscribers at once could
    /// lose one of the handlers without this lock.
    /// </summary>
    static readonly Lock Subscribing = new();

    public static event Action? OnBeforeGameAnalyticsInitialize
    {
        add { lock (Subscribing) BeforeStart.Value += value; }
        remove { lock (Subscribing) BeforeStart.Value -= value; }
    }

    public static event Action? OnRemoteConfigUpdated
    {
        add { lock (Subscribing) ConfigUpdated.Value += value; }
        remove { lock (Subscribing) ConfigUpdated.Value -= value; }
    }

    public static string AppVersion => OutsideServices.Current.Installation.AppVersion;

    /// <summary>The group drawn on this machine, or "" when none was.</summary>
    public static string BuildSuffix
    {
        get => Saved.Value.Suffix.Value;
        set => Saved.Value.Suffix.Value = value;
    }

    public static string FirstAppVersion
    {
        get => Saved.Value.FirstVersion.Value;
        set => Saved.Value.FirstVersion.Value = value;
    }

    /// <summary>The version in which the suffix was drawn.</summary>
    public static string LocalABLastVersion
    {
        get => Saved.Value.LastVersion.Value;
        set => Saved.Value.LastVersion.Value = value;
    }

    static ABManager Groups => ABManager.Instance;

    public static string GetBuildSuffix() => BuildSuffix;
    public static string GetFirstAppVersion() => FirstAppVersion;
    /// <summary>
    /// A forced test group wins over the saved suffix, which itself stays unchanged.
    /// </summary>
    public static string GetEffectiveBuildSuffix() => GetTestForcedGroupOrNull() ?? BuildSuffix;
    public static bool IsRemoteBuildConfigEnabled() => BuildsComeFrom(BuildNumberConfigSource.Remote);
    public static bool IsLocalBuildConfigEnabled() => BuildsComeFrom(BuildNumberConfigSource.Local);

    /// <summary>
    /// In local mode version "1.4.0" with suffix "b" gives "1.4.0b", and with an empty suffix just
    /// "1.4.0".
    /// </summary>
    public static string GetFullBuildVersion() =>
        IsRemoteBuildConfigEnabled() ? Groups.GetResolvedBuildVersion()
        : IsLocalBuildConfigEnabled() ? AppVersion + GetEffectiveBuildSuffix()
        : AppVersion;

    public static string GetCurrentABGroup()
    {
        if (IsRemoteBuildConfigEnabled()) return Groups.GetCurrentGroup();
        if (!IsLocalBuildConfigEnabled()) return AppVersion;
        // An empty suffix means that no group was drawn, and is reported as the default group, not
        // as an empty name.
        return GetEffectiveBuildSuffix() is { Length: > 0 } suffix ? suffix : ABManager.DefaultGroup;
    }

    public static int GetCurrentABGroupIndex(int defaultValue) =>
        TryParseABGroupIndex(GetCurrentABGroup(), out int index) ? index : defaultValue;

    /// <summary>The number that a group's name is, or ends with.</summary>
    public static bool TryParseABGroupIndex(string group, out int index)
    {
        // The search gives -1 when the name is all digits, so the start becomes 0. For "group12"
        // the last other character is at 4, the digits start at 5 and the index is 12. A name
        // without closing digits leaves an empty span, which fails to parse and gives false.
        int lastDigitsStart = group.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1;
        return int.TryParse(group, out index) || int.TryParse(group.AsSpan(lastDigitsStart), out index);
    }

    public static bool IsABInitialized()
    {
        if (IsRemoteBuildConfigEnabled()) return Groups.IsInitialized;
        // Local mode is ready once a suffix is saved, or at once when there are no manual builds.
        // A forced test group does not count, as the saved suffix is what is checked.
        return !IsLocalBuildConfigEnabled() || Settings.manualBuilds.Count == 0 || BuildSuffix != "";
    }

    public static string? GetRemoteConfigJson(string key) => Groups.GetRemoteConfigJson(key);
    public static T? GetRemoteConfigJson<T>(string key) => Groups.GetRemoteConfigJson<T>(key);
    public static T GetRemoteObject<T>(string key, T defaultValue) => Groups.GetObject(key, defaultValue);
    public static T GetRemoteValue<T>(string key, T defaultValue) => Groups.Get(key, defaultValue);

    public static void SetGABuildNumber(string buildNumner)
    {
        // With automatic build numbers on, the given number is dropped without a word.
        if (!Settings.enableAutoBuildNumber) AnalyticsManager.SetGABuildNumber(buildNumner);
    }

    public static void BeforeGameAnalyticsInitialize()
    {
        if (!Settings.enableAutoBuildNumber) BeforeStart.Value?.Invoke();
    }

    public static void RemoteConfigUpdated()
    {
        if (IsRemoteBuildConfigEnabled()) ConfigUpdated.Value?.Invoke();
    }

    /// <summary>
    /// Automatic build numbers rule out both sources, so remote and local mode can both be off but
    /// never both on.
    /// </summary>
    static bool BuildsComeFrom(BuildNumberConfigSource source) =>
        !Settings.enableAutoBuildNumber && Settings.buildNumberConfigSource == source;

    /// <summary>The build's stored values. They are held afresh for every run, as the save may be another.</summary>
    sealed class SavedBuild
    {
        /// <summary>
        /// These keys name data already saved on players' machines, so renaming one loses the
        /// stored value. The first version is kept under the key that ends in AppVersion.
        /// </summary>
        public readonly StoredString Suffix = new("QorvSDKBundle_BuildSuffix"), FirstVersion = new("QorvSDKBundle_AppVersion");
        public readonly StoredString LastVersion = new("QorvSDKBundle_LocalABLastVersion");
    }
}
