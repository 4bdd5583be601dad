using Microsoft.Data.Sqlite;
using Velmora.Engine.Headless;

namespace Velmora.Desktop.Storage;

/// <summary>
/// Keeps the save and its backup in step with the game, whatever the disk does. It holds every value,
/// so it can make either file anew. One thread at a time may use it.
/// </summary>
sealed class SaveKeeper
{
    static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(5), BackupRetryInterval = TimeSpan.FromMinutes(1);

    readonly DataFolder folder;
    readonly SaveDatabase save, backup;
    readonly Action<string> tell;
    readonly TimeProvider time;
    readonly MemorySave values;
    readonly Dictionary<string, StoredValue?> unwritten = [];
    bool saveIsSound, saveIsUnfit, folderWasRetaken, backupIsDamaged, toldOfDisk, toldOfBackup;
    DateTimeOffset backupDue;

    public SaveKeeper(DataFolder folder, Action<string> tell, TimeProvider time)
    {
        (this.folder, this.tell, this.time) = (folder, tell, time);
        save = new(folder.PathOf("save.db"));
        backup = new(folder.PathOf("save.backup.db"));

        var saved = save.Read();
        // A table that would not keep the values as they are written is set aside at the first write, which is at once.
        (saveIsSound, saveIsUnfit) = (saved is { Fits: true }, saved is { Fits: false });
        values = new(saved?.Values ?? Recover());
    }

    public IReadOnlyDictionary<string, StoredValue> Values => values.Load();

    public void Take(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        values.Write(changes);
        foreach (var (key, change) in changes) unwritten[key] = change;
    }

    /// <summary>Writes whatever is due. After a failure nothing is forgotten, and the next call tries again.</summary>
    /// <returns>Whether the save is written. A backup that fails is tried again on its own schedule.</returns>
    public bool TryWrite()
    {
        try
        {
            // What is on the disk after another copy had the folder is that copy's, and no base for this one's changes.
            // Both files are made anew, so that a folder that was deleted has its backup back at once.
            if (folder.Claim()) (saveIsSound, folderWasRetaken, backupDue) = (false, true, default);
            WriteSave();
        }
        catch (Exception trouble) when (IsTrouble(trouble))
        {
            if (!toldOfDisk)
                tell($"Your progress cannot be saved in {folder} just now; the game plays on and keeps trying. ({trouble.Message})");
            toldOfDisk = true;
            return false;
        }
        if (time.GetUtcNow() >= backupDue) TryRenewBackup();
        return true;
    }

    static bool IsTrouble(Exception trouble) =>
        trouble is SqliteException or IOException or UnauthorizedAccessException or FolderInUseException;

    Dictionary<string, StoredValue> Recover()
    {
        var restored = backup.Read()?.Values;
        backupIsDamaged = restored is null && backup.Exists;

        string fault = save.Exists ? "Your saved game is damaged and has been set aside" : "Your saved game is missing";
        if (restored is not null) tell($"{fault}; you play on from its backup.");
        else if (save.Exists || backupIsDamaged) tell($"{fault}; there is no usable backup, so a new game begins.");
        return restored ?? [];
    }

    void WriteSave()
    {
        saveIsSound = saveIsSound && save.IsFile && TryUpdate();
        if (!saveIsSound)
        {
            string? setAsideAs = save.Replace(Values, settingAside: true);
            saveIsSound = true;
            TellWhySetAside(setAsideAs);
        }
        unwritten.Clear();
    }

    /// <summary>Says why a save that could be read was set aside. Damage has been told already.</summary>
    void TellWhySetAside(string? setAsideAs)
    {
        string? why = (setAsideAs, folderWasRetaken, saveIsUnfit) switch
        {
            ({ } aside, true, _) => $"Another save was put in {folder} while this game was playing; it is kept there as {aside}, "
                + "and this game's progress is saved in its place.",
            ({ } aside, _, true) => $"Your saved game was kept in a table that cannot hold every change; it is set aside as {aside} "
                + "and written anew, and nothing is lost.",
            _ => null,
        };
        if (why is not null) tell(why);
        (saveIsUnfit, folderWasRetaken) = (false, false);
    }

    bool TryUpdate()
    {
        try
        {
            if (unwritten.Count > 0) save.Update(unwritten);
            return true;
        }
        catch (SqliteException trouble) when (SaveDatabase.IsDamage(trouble))
        {
            tell("Your saved game was damaged during play and has been set aside; it is written anew, and nothing is lost.");
            return false;
        }
    }

    void TryRenewBackup()
    {
        try
        {
            backup.Replace(Values, settingAside: backupIsDamaged);
            backupIsDamaged = false;
            backupDue = time.GetUtcNow() + BackupInterval;
        }
        catch (Exception trouble) when (IsTrouble(trouble))
        {
            if (!toldOfBackup)
            {
                tell($"Your progress is saved, but its backup cannot be written in {folder} just now; the game keeps trying. "
                    + $"({trouble.Message})");
            }
            toldOfBackup = true;
            backupDue = time.GetUtcNow() + BackupRetryInterval;
        }
    }
}
