namespace Velmora.Sdk.Analytics.PlayTime;

/// <summary>One service's account of the milestones. What was sent, and what still waits for the service, is in the save.</summary>
sealed class MilestoneChannel(string key, Func<bool> isReady, Func<string, bool> send)
{
    const string SentPrefix = "QORV_MILESTONE_SENT_", PendingPrefix = "QORV_MILESTONE_PENDING_";

    /// <summary>Older saves marked this channel's milestones by their name alone.</summary>
    public bool OnceStoredWithoutKey { get; init; }

    public void TrySend(string name)
    {
        if (IsSent(name)) LocalSave.Remove(PendingKey(name));
        else if (isReady() && send(name)) MarkSent(name);
        else LocalSave.SetBool(PendingKey(name), true);
    }

    /// <summary>Sends whichever of these milestones are waiting.</summary>
    public void Flush(IEnumerable<string> names)
    {
        foreach (string name in names)
            if (LocalSave.GetBool(PendingKey(name))) TrySend(name);
    }

    void MarkSent(string name)
    {
        LocalSave.SetBool(SentKey(name), true);
        LocalSave.Remove(PendingKey(name));
    }

    bool IsSent(string name) => LocalSave.GetBool(SentKey(name)) || (OnceStoredWithoutKey && LocalSave.GetBool(SentPrefix + name));
    string SentKey(string name) => $"{SentPrefix}{name}_{key}";
    string PendingKey(string name) => $"{PendingPrefix}{name}_{key}";
}
