using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Sdk.Core;
using Velmora.Sdk.Startup;

namespace Velmora.Sdk.Clients.Local;

/// <summary>What a scripted service does when it is asked.</summary>
enum Reply { Answers, Fails, Silent }

/// <summary>Whether consent is needed, how the service replies, and how long the player takes over the form.</summary>
sealed record ConsentScript(bool Required = false, Reply Reply = Reply.Answers, float FormSeconds = 0);

/// <summary>What the age service says or fails with, and after how many seconds.</summary>
sealed record AgeScript(
    Reply Reply = Reply.Answers, VerificationStatus? Status = null, int? Lower = null, int? Upper = null, int ErrorCode = -1,
    float Seconds = 0);

/// <summary>When the network is away, in seconds since the start.</summary>
sealed record Outage(double From = 0, double Until = double.MaxValue);

/// <summary>How the local services answer: the contents of services.json, which docs/services.md describes.</summary>
sealed record ServiceScript
{
    const string FileName = "services.json";

    public ConsentScript Consent { get; init; } = new();
    public AgeScript Age { get; init; } = new();
    public int FailedAdLoads { get; init; }
    public bool AnalyticsAvailable { get; init; } = true;
    public Reply RemoteFetch { get; init; }
    public Dictionary<string, JsonElement> Remote { get; init; } = [];
    public Outage? Outage { get; init; }
    public string DeviceId { get; init; } = "";
    public string? AppVersion { get; init; }
    public JsonObject Settings { get; init; } = [];

    public static ServiceScript Read(IDataFolder folder)
    {
        try
        {
            if (folder.Read(FileName) is not { } text) return new();
            var script = JsonSerializer.Deserialize<ServiceScript>(text, SdkJson.Strict) ?? throw new JsonException();
            script.CheckTimes();
            // Read now and thrown away, so that a bad override spoils this file and not the settings that ship.
            script.Settings.Deserialize<SDKBundleSettings>(SdkJson.Strict);
            return script;
        }
        catch (JsonException fault)
        {
            // The place only: the reader's own message may quote a key.
            Log.Warning($"{FileName} is malformed at {fault.Path ?? "$"} and is ignored.");
            return new();
        }
        catch (InvalidDataException)
        {
            Log.Warning($"{FileName} is far larger than any set of answers, so it is taken as damaged and ignored.");
            return new();
        }
    }

    // The reader takes "NaN", and a number too large for its kind as infinity. A time must be one that comes.
    void CheckTimes()
    {
        (double Seconds, string Path)[] times =
            [(Consent.FormSeconds, "$.consent.formSeconds"), (Age.Seconds, "$.age.seconds"),
            (Outage?.From ?? 0, "$.outage.from"), (Outage?.Until ?? 0, "$.outage.until")];
        foreach (var (seconds, path) in times)
            if (!double.IsFinite(seconds) || seconds < 0) throw new JsonException("That is no time.", path, null, null);
    }

    /// <summary>A remote value: a string's characters, or anything else as JSON.</summary>
    public string? RemoteText(string key) => Remote.TryGetValue(key, out var value) ? value.ToString() : null;
}
