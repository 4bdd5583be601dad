using System.Text.Json.Nodes;

namespace Velmora.Support;

/// <summary>What the outside services have been sent, over all the runs of a test.</summary>
public static class ServiceJournal
{
    /// <summary>The names of the events that a service got, in order.</summary>
    public static List<string> Sent(this TestGame game, string service) => [.. Lines(game, service).Select(line => (string)line["event"]!)];

    /// <summary>The data, as JSON, of each event of one name that a service got.</summary>
    public static List<string> Sent(this TestGame game, string service, string name) =>
        [.. Lines(game, service).Where(line => (string?)line["event"] == name).Select(line => line["data"]!.ToJsonString())];

    static IEnumerable<JsonNode> Lines(TestGame game, string service) => (game.Files.Read("events.jsonl") ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => JsonNode.Parse(line)!)
        .Where(line => (string?)line["service"] == service);
}
