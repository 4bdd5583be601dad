namespace Velmora.Sdk.Clients;

/// <summary>This copy of the game, on this machine.</summary>
public interface IInstallation
{
    string AppVersion { get; }
    string PackageName { get; }

    /// <summary>Empty when the machine gives none.</summary>
    string DeviceId { get; }

    bool IsOnline { get; }
}
