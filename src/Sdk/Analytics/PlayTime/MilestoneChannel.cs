namespace Velmora.Sdk.Analytics.PlayTime;

/// <summary>One service's account of the milestones. What was sent, and what still waits for the service, is in the save.</summary>
sealed class MilestoneChannel(string key, Func<bool> isReady, Func<string, bool> send)
{
    readonly StoredFamily<string, StoredBool> sent = new(name => new($"QORV_MILESTONE_SENT_{name}_{key}"));
    readonly StoredFamily<string, StoredBool> pending = new(name => new($"QORV_MILESTONE_PENDING_{name}_{key}"));
    readonly StoredFamily<string, StoredBool> sentWithoutKey = new(name => new($"QORV_MILESTONE_SENT_{name}"));

    /// <summary>Older saves marked this channel's milestones by their name alone.</summary>
    public bool OnceStoredWithoutKey { get; init; }

    public void TrySend(string name)
    {
        if (IsSent(name)) pending[name].Remove();
        else if (isReady() && send(name)) MarkSent(name);
        else pending[name].Value = true;
    }

    /// <summary>Sends whichever of these milestones are waiting.</summary>
    public void Flush(IEnumerable<string> names)
    {
        foreach (string name in names)
            if (pending[name].Value) TrySend(name);
    }

    void MarkSent(string name)
    {
        sent[name].Value = true;
        pending[name].Remove();
    }

    bool IsSent(string name) => sent[name].Value || (OnceStoredWithoutKey && sentWithoutKey[name].Value);
}
