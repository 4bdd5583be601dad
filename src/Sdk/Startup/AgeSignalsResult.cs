namespace Velmora.Sdk.Startup;

public enum VerificationStatus { Verified, Supervised, SupervisedApprovalPending, SupervisedApprovalDenied, Unknown, Declared }

/// <summary>What is known of the player's age. The time stamp is in Unix milliseconds.</summary>
public sealed record AgeSignalsResult(
    int? userStatus, int? ageLower, int? ageUpper, string? installId = null, DateTime? mostRecentApprovalDate = null, long timestamp = 0)
{
    const int YoungestUnrestricted = 13;

    public bool HasSharedStatus => userStatus is not null;
    public bool HasAgeBounds => ageLower is not null && ageUpper is not null;
    public bool IsVerifiedAdult => GetVerificationStatus() == VerificationStatus.Verified;
    public bool IsSupervised => GetVerificationStatus() == VerificationStatus.Supervised || RequiresParentalApproval;
    public bool IsDeclared => GetVerificationStatus() == VerificationStatus.Declared;
    public bool IsUnknown => GetVerificationStatus() == VerificationStatus.Unknown;
    public bool RestrictsAds => IsSupervised || (IsDeclared && ageLower < YoungestUnrestricted);

    public bool RequiresParentalApproval =>
        GetVerificationStatus() is VerificationStatus.SupervisedApprovalPending or VerificationStatus.SupervisedApprovalDenied;

    /// <summary>Null when the service sent no status, or one that this game does not know.</summary>
    public VerificationStatus? GetVerificationStatus() =>
        (VerificationStatus?)userStatus is { } status && Enum.IsDefined(status) ? status : null;

    public string GetAgeRangeDescription() => (ageLower, ageUpper) switch
    {
        _ when IsVerifiedAdult => "18+ (Verified)",
        (null, null) => GetVerificationStatus()?.ToString() ?? "N/A",
        (_, null) => $"{ageLower}+",
        _ => $"{ageLower ?? 0}-{ageUpper}",
    };

    public override string ToString() =>
        $"AgeSignalsResult[Status={Shown((VerificationStatus?)userStatus)}, Age={Shown(ageLower)}-{Shown(ageUpper)}]";

    internal static string Shown(object? value) => value?.ToString() ?? "null";
}

/// <summary>Why a request for age signals came to nothing. Codes above -100 are the service's own.</summary>
public sealed record AgeSignalsError(int errorCode, string errorMessage)
{
    public const int SDK_VERSION_OUTDATED = -10, RequestFailed = -100, Unreadable = -103, TIMEOUT_ERROR_CODE = -200;

    public bool IsSdkVersionOutdated => errorCode == SDK_VERSION_OUTDATED;
    public bool IsRetryable => errorCode is >= -8 and <= -1;

    public override string ToString() => $"AgeSignalsError[Code={errorCode}, Message={errorMessage}]";
}
