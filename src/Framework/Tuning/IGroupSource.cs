namespace Velmora.Framework.Tuning;

/// <summary>The outside service that puts the player into an A/B group.</summary>
public interface IGroupSource
{
    /// <summary>The remote value "JoinPanel"; null or empty for no group.</summary>
    string? RemoteGroup { get; }

    /// <summary>The application's version, as the rest of the services report it.</summary>
    string AppVersion { get; }

    /// <summary>Sends the design event which says that the player has joined a group.</summary>
    void ReportGroup(string designEvent);
}
