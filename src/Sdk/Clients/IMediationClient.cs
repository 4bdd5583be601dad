namespace Velmora.Sdk.Clients;

/// <summary>The kinds of ad, each with a place of its own.</summary>
public enum AdSlot { Interstitial, Rewarded, Banner }

/// <summary>Why an ad did not load.</summary>
public sealed record AdFailure(string Message, string Code);

/// <summary>Finds ads among the networks. It answers on the main thread.</summary>
public interface IMediationClient
{
    /// <summary>Pixels to a point.</summary>
    float Density { get; }

    /// <summary>The banner's height in points, or 0 while it is not known.</summary>
    float BannerHeight { get; }

    float BannerHeightFor(float widthInPoints);
    void SetPrivacy(bool hasUserConsent, bool doNotSell);
    void Start(Action started);

    /// <summary>Loads an ad. A banner is placed at the bottom centre, and answers again whenever it renews itself.</summary>
    void Load(AdSlot slot, string unitId, Action loaded, Action<AdFailure> failed);

    void TintBanner(Color background);

    /// <summary>Opens the service's debugger and makes its log verbose.</summary>
    void OpenDiagnostics();

    void Send(string name, IReadOnlyDictionary<string, string>? parameters);
}
