namespace Velmora.Sdk.Startup;

/// <summary>Why a request for age signals came to nothing. Codes above -100 are the service's own.</summary>
public sealed record AgeSignalsError(int errorCode, string errorMessage)
{
    public const int SDK_VERSION_OUTDATED = -10, RequestFailed = -100, Unreadable = -103, TIMEOUT_ERROR_CODE = -200;

    public bool IsSdkVersionOutdated => errorCode == SDK_VERSION_OUTDATED;
    public bool IsRetryable => errorCode is >= -8 and <= -1;

    public override string ToString() => $"AgeSignalsError[Code={errorCode}, Message={errorMessage}]";
}
