namespace Velmora.Sdk.Startup;

/// <summary>How the store came by the player's age, and whether a parent has a say.</summary>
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
