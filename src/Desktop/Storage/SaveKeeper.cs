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
    readonly bool writes = true;
    bool saveIsSound, saveIsUnfit, backupIsDamaged, toldOfDisk, toldOfBackup;

    // On a clock that only runs forward: a wall clock set back a day would put the backup off for a day.
    long backupRenewed;
    TimeSpan backupWait;

    public SaveKeeper(DataFolder folder, Action<string> tell, TimeProvider time)
    {
        (this.folder, this.tell, this.time) = (folder, tell, time);
        save = new(folder.PathOf("save.db"));
        backup = new(folder.PathOf("save.backup.db"));

        try
        {
            if (!save.TakesItsPath() || !backup.TakesItsPath())
                throw new SaveUnopenedException($"The path of the data folder {folder} is too long to keep a save in.");
            var saved = save.Read();
            // A table that would not keep the values as they are written is set aside at the first write, which is at once.
            (saveIsSound, saveIsUnfit) = (saved is { Fits: true }, saved is { Fits: false });
            values = new(saved?.Values ?? Recover());
        }
        catch (SaveUnopenedException trouble)
        {
            // A save that cannot be opened is not known to be damaged, and a new one would hide it.
            writes = false;
            tell($"{trouble.Message} The game plays on, but nothing is saved, and the files there are left as they are; "
                + "start the game with another data folder (--data) to keep your progress.");
            values = new(ReadWhatCanBeRead());
        }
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
        if (!writes) return true;
        try
        {
            // A folder deleted with the backup in it has it back at once. A lock file that went alone is taken back quietly:
            // only a save that was written by another since this game's last write counts as put in.
            if (folder.Claim() && !backup.IsFile) backupWait = TimeSpan.Zero;
            WriteSave();
        }
        catch (Exception trouble) when (IsTrouble(trouble))
        {
            if (!toldOfDisk)
                tell($"Your progress cannot be saved in {folder} just now; the game plays on and keeps trying. ({trouble.Message})");
            toldOfDisk = true;
            return false;
        }
        if (time.GetElapsedTime(backupRenewed) >= backupWait) TryRenewBackup();
        return true;
    }

    static bool IsTrouble(Exception trouble) =>
        trouble is SqliteException or IOException or UnauthorizedAccessException or FolderInUseException or FolderUnusableException;

    /// <summary>The save's values where the database opens it, else the backup's, else none. Neither file is written.</summary>
    Dictionary<string, StoredValue> ReadWhatCanBeRead()
    {
        foreach (var file in (SaveDatabase[])[save, backup])
        {
            try
            {
                if (file.Read() is { } saved) return saved.Values;
            }
            catch (SaveUnopenedException)
            {
            }
        }
        return [];
    }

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
        var found = saveIsSound && save.IsFile ? TryUpdate() : Found.Unsound;
        if (found != Found.Own)
        {
            // A save put in is a whole game of its own, and this game's changes alone would make a mix of the two.
            string? aside = save.Replace(Values, settingAsideAs: found == Found.Other ? "other" : "damaged");
            saveIsSound = true;
            TellWhySetAside(aside, found);
            // The backup, too, may be another's, where a second copy of the game had the folder.
            if (found == Found.Other) backupWait = TimeSpan.Zero;
        }
        unwritten.Clear();
    }

    /// <summary>Says why a save that could be read was set aside. Damage has been told already.</summary>
    void TellWhySetAside(string? aside, Found found)
    {
        string? why = (aside, found, saveIsUnfit) switch
        {
            ({ }, Found.Other, _) => $"Another save was put in {folder} while this game was playing; it is kept there as {aside}, "
                + "and this game's progress is saved in its place.",
            ({ }, _, true) => $"Your saved game was kept in a table that cannot hold every change; it is set aside as {aside} "
                + "and written anew, and nothing is lost.",
            _ => null,
        };
        if (why is not null) tell(why);
        saveIsUnfit = false;
    }

    /// <summary>What stood in the save's place: this game's own save, another, or none that is sound.</summary>
    enum Found { Own, Other, Unsound }

    Found TryUpdate()
    {
        try
        {
            // Even without changes, so that a save put in is found at once, and no backup is made while it stands there.
            return save.Update(unwritten) ? Found.Own : Found.Other;
        }
        catch (SqliteException trouble) when (SaveDatabase.IsDamage(trouble))
        {
            tell("Your saved game was damaged during play and has been set aside; it is written anew, and nothing is lost.");
            return Found.Unsound;
        }
    }

    void TryRenewBackup()
    {
        try
        {
            backup.Replace(Values, settingAsideAs: backupIsDamaged ? "damaged" : null);
            backupIsDamaged = false;
            (backupRenewed, backupWait) = (time.GetTimestamp(), BackupInterval);
        }
        catch (Exception trouble) when (IsTrouble(trouble))
        {
            if (!toldOfBackup)
            {
                tell($"Your progress is saved, but its backup cannot be written in {folder} just now; the game keeps trying. "
                    + $"({trouble.Message})");
            }
            toldOfBackup = true;
            (backupRenewed, backupWait) = (time.GetTimestamp(), BackupRetryInterval);
        }
    }
}
